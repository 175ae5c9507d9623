using Ruze.Game.Battle.Rules.Buffs.Cells;
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs;

/// <summary>Makes the effects that levels lay on cells, and the timed buffs of skills. The caller appends the result.</summary>
public static partial class MapBuffFactory
{
    /// <summary>Lays one entry of a level's effect list, cell:kind[:piece kind[:direction]], on the board.</summary>
    /// <returns>The effect, already in its cell's list; none for an entry that is malformed.</returns>
    public static Buff? Place(string entry, string[]? effectList)
    {
        string[] parts = Packed.Parts(entry);
        if (parts is not [var id, var kind, ..] || !int.TryParse(id, out int cellId) || !int.TryParse(kind, out int type)
            || War_Data.Instance.CellById(cellId) is not { } cell)
        {
            Log.Error($"Skipped the cell effect \"{entry}\": it names no cell and kind.");
            return null;
        }

        var effect = Create(cell, type, parts, effectList);
        if (effect != null)
            cell.BuffList.Add(effect);
        return effect;
    }

    /// <param name="MB">The cell.</param>
    /// <param name="type">The kind, 1 to 8; any other gives none.</param>
    /// <param name="data">The parts of the level's entry, if there is one.</param>
    /// <param name="effectList">The level's two follow-up lists, for a chained bomb.</param>
    public static Buff? Create(Map_Button MB, int type, string[]? data, string[]? effectList)
    {
        if (NewEffect(type) is not var (effect, picture))
            return null;

        effect.MB = MB;
        effect.Info = GameConfigDataBase.GetConfigData<MapConfig>(type)?.Info ?? "";
        effect.buff_effect = ResourcesMgr.Spawn(CellTemplates.PathOf(picture), MB.Node);
        if (!effect.TrySetUp(string.Join(':', data ?? []), () => effect.SetUp(data ?? [], effectList ?? [])))
            return null;

        effect.HaveChess();
        return effect;
    }

    /// <summary>The chained bombs look like the plain ones.</summary>
    private static (CellEffect Effect, int Picture)? NewEffect(int type) => type switch
    {
        1 => (new Buff_MapEffect_1(), 1),
        2 => (new Buff_MapEffect_2(), 2),
        3 => (new Buff_MapEffect_3(), 3),
        4 => (new Buff_MapEffect_4(), 4),
        5 => (new Buff_MapEffect_5(), 5),
        6 => (new Buff_MapEffect_6(), 6),
        7 => (new Buff_MapEffect_7(), 3),
        8 => (new Buff_MapEffect_8(), 4),
        _ => null,
    };
}
