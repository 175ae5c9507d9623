using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Rows;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Levels;

/// <summary>
/// The campaign as the checkout holds it: levels can be exchanged one by one, and everything else follows from the designs.
/// </summary>
internal sealed class CampaignTables
{
    private const string TextPrefix = "campaign.";

    private static readonly string SolutionFile = Repo.PathTo("tools", "Ruze.Harness", StoredSolution.FileName);

    private readonly TableSet tables = new(new TableSource(Repo.PathTo("GameConfig")));
    private readonly Dictionary<int, StoredSolution> solutions = StoredSolution.ReadAll(File.ReadAllText(SolutionFile));
    private readonly TextBook texts = new(TextPrefix);
    private readonly KindRows kinds;

    public CampaignTables(IEnumerable<Episode> episodes)
    {
        kinds = new KindRows(new Cast(), texts);
        foreach (var episode in episodes)
            kinds.Add(episode);
    }

    public void Put(SectionConfig level, StoredSolution solution)
    {
        tables.Put(level);
        solutions[level.Id] = solution;
    }

    /// <summary>Returns the number of levels written: those that have a board, new or old.</summary>
    public int Write(IEnumerable<Recipe> recipes)
    {
        var levels = recipes.Select(Framed).OfType<SectionConfig>().ToList();
        var language = texts.Rows().ToList();
        TableWriter.Replace(levels);
        TableWriter.Replace(kinds.Kinds);
        TableWriter.Replace(kinds.Lines);
        TableWriter.Replace(language, line => line.StartsWith(TextPrefix));
        TableWriter.Replace(tables.All<MapConfig>().Select(effect => Introduced(effect, levels)));
        File.WriteAllText(SolutionFile, StoredSolution.WriteAll(levels.Select(level => solutions[level.Id])));
        return levels.Count;
    }

    /// <summary>
    /// An effect is explained by the first level that holds it. A level explains one, and a trigger speaks for its powder.
    /// </summary>
    private static MapConfig Introduced(MapConfig effect, List<SectionConfig> levels)
    {
        effect.First = (Effect)effect.Id is Effect.Powder or Effect.ChainPowder
            ? 0
            : levels.Find(level => Entry.ListOf(level.MapEffect).Any(entry => entry.Values[0] == effect.Id))?.Id ?? 0;
        return effect;
    }

    private SectionConfig? Framed(Recipe recipe)
    {
        var level = tables.Find<SectionConfig>(recipe.Id);
        if (level != null)
            LevelFrame.Fill(level, recipe, texts);
        return level;
    }
}
