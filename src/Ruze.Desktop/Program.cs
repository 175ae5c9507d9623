/*
 * Discards the results of three read-aheads, then exits with the command line's code.
 */
using Ruze.Desktop;
using Ruze.Desktop.Startup;
using Ruze.Game.Data;

_ = Sprite.ReadAhead("Kit");
_ = Font.FindAhead();
_ = ShippedScripts.ReadAhead();
return CommandLine.Run(args, DesktopGame.Run, Console.Out, Console.Error);
