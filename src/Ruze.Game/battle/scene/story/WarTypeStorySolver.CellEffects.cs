using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Scene.Story;

public sealed partial class WarTypeStorySolver
{
    /// <summary>Places a later wave of cell effects, counted from 1, when a chained bomb has gone off.</summary>
    public void initMapEffectNext(int effectIndex, string[] effectList) =>
        PlaceCellEffects(effectList.ElementAtOrDefault(effectIndex - 1) ?? "", effectList);

    /// <summary>Returns the kinds that it placed.</summary>
    private static List<int> PlaceCellEffects(string wave, string[] laterWaves)
    {
        var kinds = new List<int>();
        foreach (string entry in Packed.Items(wave))
        {
            if (MapBuffFactory.Place(entry, laterWaves) != null)
                kinds.Add(Packed.IntPair(entry).Second);
        }

        return kinds;
    }

    private static string TipSeenKey(int levelId) => $"mapbuff_{levelId}";

    /// <summary>The level that introduces an effect explains it, the first time it is played.</summary>
    private void initMapEffect(SectionConfig CS)
    {
        var introduced = PlaceCellEffects(CS.MapEffect, [CS.MapEffect2, CS.MapEffect3])
            .Select(kind => GameConfigDataBase.GetConfigData<MapConfig>(kind))
            .FirstOrDefault(effect => effect is { First: >= 1 } && effect.First == CS.Id);
        if (introduced is null || Preferences.GetInt(TipSeenKey(CS.Id), 0) != 0)
            return;

        Preferences.SetInt(TipSeenKey(CS.Id), 1);
        WarPanel.ShowCellEffectTip(introduced);
    }
}
