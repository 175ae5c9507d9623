using Ruze.Desktop;
using Ruze.Desktop.Startup;

return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
