using Ruze.Desktop;
using Ruze.Desktop.Startup;

_ = Sprite.ReadAhead("Kit");
return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
