namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>Skill cases by what each of them shows. A theory takes the names, so that every case is a test of its own.</summary>
public sealed class SkillTable : Dictionary<string, SkillCase>
{
    public TheoryData<string> Names => [.. Keys];
}
