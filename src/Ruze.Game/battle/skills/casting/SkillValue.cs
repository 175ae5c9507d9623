namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>The items of a skill row's numbers, counted from 0.</summary>
public readonly struct SkillValue(string text)
{
    private readonly string[] items = Packed.Items(text);

    public int Int(int index) => Packed.ToInt(items[index]);

    /// <summary>"150%" as 1.5.</summary>
    public float Percent(int index) => Packed.Percent(items[index]);
}
