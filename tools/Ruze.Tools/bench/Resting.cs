using System.Diagnostics;
using Ruze.Harness;

namespace Ruze.Tools.Bench;

/// <summary>What the game takes of the processor while the player does nothing, with its music and its connection.</summary>
internal sealed class Resting : IMeasurement
{
    public IEnumerable<Figure> Take(Rig rig)
    {
        using var audio = rig.OpenSilentAudio();
        using var game = TestGame.FromLoadingScreen(Tour.Veteran);
        game.UsesRealSocket = true;
        game.LogIn();
        yield return new Figure("the hub at rest", rig.ProcessorUse(audio), AtMost: 25);

        // There is no window manager under Xvfb, so the window is taken off the screen as one would do it.
        TellWindow("windowunmap");
        var minimised = rig.ProcessorUse(audio);
        bool wasMinimised = rig.IsMinimised;
        TellWindow("windowmap");
        yield return wasMinimised
            ? new Figure("a minimised window", minimised, AtMost: 1)
            : throw new InvalidOperationException("The window could not be minimised.");
    }

    private static void TellWindow(string command)
    {
        using var xdotool = Process.Start("xdotool", $"search --all --pid {Environment.ProcessId} --name Ruze {command}");
        xdotool.WaitForExit();
    }
}
