using Ruze.Desktop;
using Ruze.Desktop.Startup;

var warmUp = Sprite.WarmUp("Kit/plate_ink");
return CommandLine.Run(args, launch => DesktopGame.Run(launch, warmUp), Console.Out, Console.Error);
