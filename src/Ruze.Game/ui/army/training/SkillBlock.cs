/*
 * Writes a skill's name, level, power, cool-down and description into the labels of one block.
 * ShowActive, ShowPassive and Clear end in the one private Write, which sets the five labels
 * together.
 */
namespace Ruze.Game.Ui.Army.Training;

/// <summary>Fills a <see cref="TrainingLayout.Skill"/>.</summary>
internal sealed class SkillBlock(Node block)
{
    public static string Describe(JiNengConfig skill) => SkillText.Fill(skill.Info, SkillText.Numbers(skill.Value));

    public void Clear() => Write("", "", "", "", "");

    public void ShowActive(UnitData unit)
    {
        if (unit.curSkillLevel < 1)
            return;

        var skill = unit.SkillAt(unit.curSkillLevel);
        Write(skill.Name, $"{unit.curSkillLevel}", $"{skill.Power}", skill.CD, Describe(skill));
    }

    public void ShowPassive(PassiveSkillConfig skill, int level) =>
        Write(skill.Name, $"{level}", "", $"{skill.ShownCD}", SkillText.Describe(skill));

    /// <summary>
    /// Only the name is a key that gets translated; the other texts are printed as passed, so
    /// callers format them first.
    /// </summary>
    private void Write(string nameKey, string level, string power, string coolDown, string text)
    {
        block.Translate("SkillName", nameKey);
        block.Write("SkillLevel/Value", level);
        block.Write("SkillPower/Value", power);
        block.Write("SkillCD/Value", coolDown);
        block.Write("SkillInfo", text);
    }
}
