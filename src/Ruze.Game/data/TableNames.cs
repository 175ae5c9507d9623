namespace Ruze.Game.Data;

/// <summary>
/// The names that the tables give the generals, soldiers and pieces, the places of the board, and the volumes, levels and
/// battles of the books, as a label shows them in either script. No line breaks inside one.
/// </summary>
public static class TableNames
{
    /// <summary>A story piece is named by a short and a full name.</summary>
    private const char PieceNames = '|';

    public static IEnumerable<string> Collect()
    {
        var texts = GameConfigDataBase.GetConfigDatas<LanguageConfig>().DistinctBy(row => row.Id).ToDictionary(row => row.Id);
        var names = new HashSet<string>();
        foreach (string key in Keys())
        {
            var written = texts.TryGetValue(key, out var row) ? [row.Fanti, row.Jianti] : new[] { key };
            foreach (string name in written.SelectMany(text => text.Split(PieceNames)))
                names.UnionWith(Enum.GetValues<Script>().Select(script => ShippedScripts.Table.Convert(name.Trim(), script)));
        }

        return names;
    }

    private static IEnumerable<string> Keys() =>
        NamesIn<HeroConfig>(row => row.name)
            .Concat(NamesIn<SoldierConfig>(row => row.name))
            .Concat(NamesIn<LieZhuanSoldierConfig>(row => row.Name))
            .Concat(NamesIn<ChessConfig>(row => row.Name))
            .Concat(NamesIn<MapConfig>(row => row.Name))
            .Concat(NamesIn<ChapterConfig>(row => row.Name))
            .Concat(NamesIn<SectionConfig>(row => row.Name))
            .Concat(NamesIn<LieZhuanConfig>(row => row.Name));

    private static IEnumerable<string> NamesIn<T>(Func<T, string> name) where T : GameConfigDataBase, new() =>
        GameConfigDataBase.GetConfigDatas<T>().Select(name).Where(key => key.Length > 0);
}
