namespace Ruze.Game.Data;

/// <summary>The descriptions of skills in the player's script, with the numbers of the skill's level filled in.</summary>
public static class SkillText
{
    /// <summary>Plain fractions among an active skill's numbers are timings and the like, which its text leaves out.</summary>
    public static string Describe(JiNengConfig skill) =>
        Fill(skill.Info, skill.Value.Split('|').Where(item => !IsPlainFraction(item)));

    public static string Describe(PassiveSkillConfig skill) => Fill(skill.Info, Numbers(skill.Value));

    /// <summary>All the numbers of a skill's value list, with plain fractions as percentages.</summary>
    public static string[] Numbers(string value) =>
        Array.ConvertAll(value.Split('|'), item => IsPlainFraction(item) ? AsPercentage(item) : item);

    public static string Fill(string key, IEnumerable<string> numbers) =>
        string.Format(Global_Data.Instance.GetLanguage(key), [.. numbers]);

    private static bool IsPlainFraction(string item) => item.Contains('.') && !item.Contains('%');

    // In binary, 0.53 times 100 falls just short of 53.
    private static string AsPercentage(string fraction) => $"{(int)(decimal.Parse(fraction) * 100)}%";
}
