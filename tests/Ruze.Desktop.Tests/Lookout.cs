using Ruze.Game.Net.Realtime;
using Ruze.Game.Ui.Guide;

namespace Ruze.Desktop.Tests;

/// <summary>
/// A test's eyes inside the real game's process. It only looks: to each line on the standard input it answers, once the
/// game has come to rest, with the name and the pixel of what a new player would click next, or with an empty line.
/// The one question that is no look ends the game as a fault that nobody catches would.
/// </summary>
internal static class Lookout
{
    private const int QuietFramesNeeded = 4;

    /// <summary>The topmost first.</summary>
    private static readonly string[] Sights =
    [
        "GameResults_Panel", "ReadToggle", "SureButton", "LoginBtn", "BoxHave_PopUp/BG", "BuffTips", "Talk", "HelpTips", "Guo",
        "Newbie/Hand", "GoOn", "Hand",
    ];

    /// <summary>Asked instead of an empty line, it answers whether the server has answered the real-time login.</summary>
    public const string RealtimeQuestion = "realtime";

    /// <summary>Asked instead of an empty line, it throws on a thread of its own and answers nothing.</summary>
    public const string CrashQuestion = "crash";

    public static void Serve()
    {
        while (Console.ReadLine() is { } question)
        {
            if (question == CrashQuestion)
            {
                new Thread(() => throw new InvalidOperationException("The test asked for a crash.")).Start();
                continue;
            }

            if (question == RealtimeQuestion)
            {
                Console.WriteLine(InNextFrame(() => SocketManager.instance.IsAuthenticated));
                continue;
            }

            for (int quiet = 0; quiet < QuietFramesNeeded;)
                quiet = InNextFrame(() => Stage.IsBusy) ? 0 : quiet + 1;
            Console.WriteLine(InNextFrame(Look));
        }
    }

    private static T InNextFrame<T>(Func<T> ask)
    {
        var answer = new TaskCompletionSource<T>();
        Stage.Post(() => answer.SetResult(ask()));
        return answer.Task.Result;
    }

    private static string Look()
    {
        if (Showing("NameBox") is { } box)
            return Describe(box.Child(box.GetAllBelow<TextField>().First().Text == "" ? "RandomButton" : "SureButton"));

        return Sights.Select(Showing).FirstOrDefault(node => node != null && node.TryGet<Toggle>()?.IsOn != true) is { } sight
            ? Describe(sight)
            : "";
    }

    private static Node? Showing(string path) =>
        Stage.Root.SelfAndDescendants().LastOrDefault(node => node.ActiveInHierarchy && $"/{node.Path}".EndsWith($"/{path}"));

    private static string Describe(Node node)
    {
        var point = node.Name == "Hand" ? GuideHand.Fingertip(node) : node.LocalToCanvas(node.Rect.Center);
        var pixel = new Letterbox(VirtualDisplay.Width, VirtualDisplay.Height).ToSurface(point);
        return $"{node.Name} {(int)pixel.X} {(int)pixel.Y}";
    }
}
