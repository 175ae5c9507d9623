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
            select $"{icon.Path} shows {text} in the {script} script: letter it through SimplifiedTwins and run `icons`";
        var unmade = twinned.Select(path => $"sprites/{path}{SimplifiedTwins.Ending}.svg")
            .Where(twin => !File.Exists(Repo.PathTo("assets", twin))).Select(twin => $"assets/{twin} is missing: run `icons`");

        Assert.NotEmpty(letters);
        AssertNone(faults.Concat(unmade));
    }

    /// <summary>
    /// A twin ships only beside its picture, and only where the simplified script writes the picture's lettering otherwise:
    /// which is where the icons and scenery verbs make one. Any other would be shown for nothing, or never; and one they
    /// make that is missing leaves the simplified script showing the traditional picture.
    /// </summary>
    [Fact]
    public void Every_twin_is_of_a_picture_whose_lettering_the_scripts_write_apart()
    {
        var made = MadeTwins();
        var faults =
            from twin in TwinsInTree()
            let picture = PictureOf(twin)
            where !File.Exists(Repo.PathTo("assets", picture)) || !made.Contains(twin)
            select File.Exists(Repo.PathTo("assets", picture))
                ? $"assets/{twin}: both scripts letter assets/{picture} alike, so it needs no twin; delete it"
                : $"assets/{twin} is the twin of assets/{picture}, which is gone: delete the twin or restore its picture";
        var missing = made.Where(twin => !File.Exists(Repo.PathTo("assets", twin))).Order()
            .Select(twin => $"assets/{twin} is missing: run `icons` or `scenery`");

        AssertNone(faults.Concat(missing));
    }

    private static IEnumerable<string> TwinsInTree() =>
        from file in Directory.EnumerateFiles(Repo.PathTo("assets"), $"*{SimplifiedTwins.Ending}.*", SearchOption.AllDirectories)
        select Path.GetRelativePath(Repo.PathTo("assets"), file).Replace('\\', '/');

    private static string PictureOf(string twin) =>
        Path.ChangeExtension(twin, null)[..^SimplifiedTwins.Ending.Length] + Path.GetExtension(twin);

    private static HashSet<string> MadeTwins()
    {
        var icons = Discover.All<IIconSet>().SelectMany(set => set.Draw()).Select(icon => icon.Path).Where(IsTwin)
            .Select(path => $"sprites/{path}.svg");
        var paintings = SceneryVerb.Pictures().AsParallel().Where(picture => NeedsTwin(picture.Seed, picture.Paint))
            .Select(picture => picture.Asset).ToList();
        var covers = SceneryVerb.BattlefieldNumbers.AsParallel().SelectMany(TwinnedCovers).ToList();
        return [.. icons, .. paintings.Concat(SceneryVerb.TitleMarks).Select(SceneryVerb.TwinOf), .. covers];
    }

    /// <summary>The twins of the covers of a battlefield that the scenery verb would make.</summary>
    private static List<string> TwinnedCovers(int number)
    {
        List<string> twins = [];
        SceneryVerb.PaintBattlefield(number, (_, twin, covers) =>
        {
            if (twin.Length > 0)
                twins.AddRange(covers.Select(cover => cover.Asset));
        });
        return twins;
    }

    private static bool NeedsTwin(int seed, Action<Painting> paint)
    {
        using var painting = new Painting(seed, Script.Traditional);
        paint(painting);
        return painting.NeedsTwin;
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
                select $"{picture.Asset} shows {text} in the {script} script: run `scenery`";
        }).ToList();

        AssertNone(faults);
    }

    private static IEnumerable<string> MarksOf(int seed, Action<Painting> paint, Script script)
    {
        using var painting = new Painting(seed, script);
        return Calligraphy.LetteredBy(() => paint(painting)).Values.ToList();
    }

    /// <summary>Says each fault whole, since each names its fix.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    private static bool IsTwin(string path) => path.EndsWith(SimplifiedTwins.Ending, StringComparison.Ordinal);
}
