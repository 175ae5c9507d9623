namespace Ruze.Game.Ui.Army.Combinations;

/// <summary>The three lines about one combination: its level, the way to the next, and what it gives.</summary>
internal sealed record CombinationTexts(string Name, string Progress, string Bonus)
{
    public static readonly CombinationTexts None = new("", "", "");

    /// <summary>The condition type of the first attribute; the others follow it.</summary>
    private const int FirstCondition = 201;

    /// <param name="step">The server's entry for the level that the line-up has reached.</param>
    public static CombinationTexts Reached(ZuHeEffectConfig row, JsonNode step, int[] totals)
    {
        Debuger.Log(step.Text("additionValue"));
        string[] thresholds = Steps(row.value);
        int level = Array.IndexOf(thresholds, step.Text("conditionValue")) + 1;
        return new(
            $"{Language(row.name)}(lv{level})",
            level >= thresholds.Length ? "满级" : Towards(thresholds[level], step.Int("conditionType"), totals),
            $"{Language(row.info)}+{step.Float("additionValue") * 100:0.#}%");
    }

    public static CombinationTexts Inactive(ZuHeEffectConfig row, int[] totals) => new(
        $"{Language(row.name)}<size=20><color=#800000ff>(未激活)</color></size>",
        Towards(Steps(row.value)[0], Packed.ToInt(Packed.Parts(row.value)[0]), totals),
        $"{Language(row.info)}+{Steps(row.effect)[0]}");

    private static string Towards(string threshold, int condition, int[] totals) =>
        condition - FirstCondition is >= 0 and int attribute && attribute < totals.Length
            ? $"{Language(ArmyTables.Row<ValueConfig>(condition).name)}:{totals[attribute]}/{threshold}"
            : "";

    private static string[] Steps(string cell) => Packed.Items(Packed.Parts(cell)[1]);

    private static string Language(string key) => Global_Data.Instance.GetLanguage(key);
}
