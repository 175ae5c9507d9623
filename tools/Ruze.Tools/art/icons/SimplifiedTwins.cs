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

    /// <summary>A picture drawn with a mark written in the traditional script, and its twin where the simplified differs.</summary>
    /// <param name="draw">Draws the picture with a mark; the path it is given is replaced.</param>
    public static IEnumerable<Icon> Marked(string path, string mark, Func<string, Icon> draw)
    {
        yield return draw(mark) with { Path = path };
        if (Simplified(mark) is var simplified && simplified != mark)
            yield return draw(simplified) with { Path = path + Ending };
    }
}
