namespace Ruze.Game.Ui.Army;

/// <summary>The table rows behind generals and troop types.</summary>
internal static class ArmyTables
{
    /// <summary>The level at which generals and troop types stop growing.</summary>
    public const int TopLevel = 20;

    public const string TopLevelText = "已滿級";

    /// <summary>A row that the table check vouches for.</summary>
    public static T Row<T>(int id) where T : GameConfigDataBase, new() =>
        GameConfigDataBase.GetConfigData<T>(id) ?? throw new InvalidOperationException($"{typeof(T).Name} has no row {id}.");

    /// <summary>One of the columns that a cost table has for each quality.</summary>
    public static int ForQuality(this GameConfigDataBase row, string column, UnitData unit) =>
        (int)row.GetValue($"{column}{unit.quality}");

    public static JiNengConfig SkillAt(this UnitData unit, int level) => Row<JiNengConfig>(Packed.Ints(unit.skillIds)[level - 1]);
}
