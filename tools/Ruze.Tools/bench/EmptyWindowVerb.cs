using System.CommandLine;
using Ruze.Desktop.Window;

namespace Ruze.Tools.Bench;

/// <summary>The yardstick of <see cref="StartUp"/> and <see cref="Memory"/>: shows an empty stage, reports, and ends.</summary>
internal sealed class EmptyWindowVerb : IVerb
{
    public const string Name = "empty-window";

    public Command Build() => BenchVerb.Hidden(Name, software =>
    {
        using var window = new GameWindow(software, Rig.Size);
        window.DrawStage();
        ChildProcess.Report("shown", 1);
        Memory.ReportPeak();
    });
}
