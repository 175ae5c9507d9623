using Ruze.Game.Data;
using Ruze.Tools.Art;
using Ruze.Tools.Art.Icons;
using Ruze.Tools.Art.Scenery;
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
        var twinned = icons.Select(icon => icon.Path).Where(IsTwin).Select(path => path[..^SimplifiedTwins.Ending.Length])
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
        Assert.All(twinned, path => Assert.True(File.Exists(Repo.PathTo("assets", "sprites", $"{path}{SimplifiedTwins.Ending}.svg")), path));
    }

    /// <summary>
    /// As for the icons, for the marks painted on the scenes and battlefields: where a twin ships, each script shows its own
    /// picture, and else both show the one.
    /// </summary>
    [Fact]
    public void Every_painted_mark_is_written_in_each_script_that_shows_it()
    {
        var faults = SceneryVerb.Pictures().AsParallel().SelectMany(picture =>
        {
            bool twinned = File.Exists(Repo.PathTo("assets", SceneryVerb.TwinOf(picture.Asset)));
            return
                from script in new[] { Script.Simplified, Script.Traditional }
                let painted = twinned ? script : Script.Traditional
                from text in MarksOf(picture.Seed, picture.Paint, painted)
                where ShippedScripts.Table.IndexOfForeign(text, script) >= 0
                select $"{picture.Asset} shows {text} in the {script} script";
        }).ToList();

        Assert.Empty(faults);
    }

    private static IEnumerable<string> MarksOf(int seed, Action<Painting> paint, Script script)
    {
        using var painting = new Painting(seed, script);
        return Calligraphy.LetteredBy(() => paint(painting)).Values.ToList();
    }

    private static bool IsTwin(string path) => path.EndsWith(SimplifiedTwins.Ending, StringComparison.Ordinal);
}
