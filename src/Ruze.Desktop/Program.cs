using Ruze.Desktop;
using Ruze.Desktop.Startup;

_ = Sprite.ReadAhead("Kit");
_ = Font.FindAhead();
return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
