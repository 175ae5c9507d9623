using System.CommandLine;
using Ruze.Desktop.Window;

namespace Ruze.Tools.Bench;

/// <summary>The yardstick of <see cref="StartUp"/>: shows one frame of an empty stage, says so, and ends.</summary>
internal sealed class EmptyWindowVerb : IVerb
{
    public const string Name = "empty-window";

    public Command Build()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = new GameWindow(software: false);
            window.DrawStage();
            Console.WriteLine("shown");
        });
        return command;
    }
}
