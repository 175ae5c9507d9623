using Ruze.Engine.Text;
using Ruze.Game.Data;
using Ruze.Game.Ui;

namespace Ruze.Tools.Art.Icons;

/// <summary>
/// Lettered pictures are drawn in the traditional script. Where the simplified script writes the words otherwise, a twin
/// ships beside the picture with ".hans" after its name, and the game shows that one in the simplified script.
/// </summary>
internal static class SimplifiedTwins
{
    public const string Ending = ScriptedSprite.SimplifiedTwin;

    /// <summary>A mark as the simplified script writes it, by the game's own table.</summary>
    public static string Simplified(string text) => ShippedScripts.Table.Convert(text, Script.Simplified);

    /// <param name="texts">"simplified|traditional", as a caption is written, or one text that both scripts write alike.</param>
    /// <param name="draw">Draws the picture with a text; the path it is given is replaced.</param>
    public static IEnumerable<Icon> Both(string path, string texts, Func<string, Icon> draw)
    {
        var scripts = texts.Split('|');
        yield return draw(scripts[^1]) with { Path = path };
        if (scripts is [var simplified, _])
            yield return draw(simplified) with { Path = path + Ending };
    }

    /// <summary>As <see cref="Both"/>, for a mark written in the traditional script: a twin where the simplified differs.</summary>
    public static IEnumerable<Icon> Marked(string path, string mark, Func<string, Icon> draw) =>
        Both(path, Simplified(mark) is var simplified && simplified != mark ? $"{simplified}|{mark}" : mark, draw);
}
