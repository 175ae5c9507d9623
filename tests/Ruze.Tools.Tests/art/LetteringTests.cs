using Ruze.Game.Data;
using Ruze.Tools.Art;
using Ruze.Tools.Art.Icons;
using Script = Ruze.Engine.Text.Script;

namespace Ruze.Tools.Tests.Art;

public sealed class LetteringTests
{
    /// <summary>
    /// The traditional script shows a lettered picture as drawn, the simplified its twin where there is one and else the
    /// picture itself; neither may show a character that belongs only to the other script.
    /// </summary>
    [Fact]
    public void Every_lettered_icon_is_written_in_each_script_that_shows_it()
    {
        List<Icon> icons = [];
        var letters = Calligraphy.LetteredBy(() => icons.AddRange(Discover.All<IIconSet>().SelectMany(set => set.Draw())));
        var twinned = icons.Select(icon => icon.Path).Where(IsTwin).Select(path => path[..^Scripts.SimplifiedTwin.Length])
            .ToHashSet();

        var faults =
            from icon in icons
            from script in IsTwin(icon.Path) ? [Script.Simplified]
                : twinned.Contains(icon.Path) ? [Script.Traditional] : new[] { Script.Simplified, Script.Traditional }
            from text in letters.Where(letter => icon.Art.Contains(letter.Key, StringComparison.Ordinal)).Select(letter => letter.Value)
            where ShippedScripts.Table.IndexOfForeign(text, script) >= 0
            select $"{icon.Path} shows {text} in the {script} script";

        Assert.NotEmpty(letters);
        Assert.Empty(faults);
        Assert.All(twinned, path => Assert.True(File.Exists(Repo.PathTo("assets", "sprites", $"{path}{Scripts.SimplifiedTwin}.svg")), path));
    }

    private static bool IsTwin(string path) => path.EndsWith(Scripts.SimplifiedTwin, StringComparison.Ordinal);
}
