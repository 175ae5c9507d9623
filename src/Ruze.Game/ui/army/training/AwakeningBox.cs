/*
 * Shows a skill's present and next level side by side, with the level the unit needs and the price
 * in stones and money. The owner calls ShowStep while a further level exists and ShowTop when
 * there is none. Both go through Compare, which writes the rows that Build made and hides the
 * arrow where nothing changes. The upgrade itself is left to the owner.
 */
using static Ruze.Game.Ui.Army.Training.TrainingLayout;

namespace Ruze.Game.Ui.Army.Training;

/// <summary>The awakening tab: what the next level of a skill changes, and what it asks for.</summary>
internal sealed class AwakeningBox(Node box)
{
    private readonly SkillChanges info = new(box.Child<Label>("Info"));

    /// <summary>
    /// Handed out for the owner to use; nothing is bound to it here.
    /// </summary>
    public Node ShengJi { get; } = box.Child("ShengJi");

    /// <summary>
    /// Without an anger cost there is no XiaoHao row, and ShowChange passes over it.
    /// </summary>
    public static Node Build(bool costsAnger) => Box("JiNengKuang",
        Kit.Heading("Name", "", 48, Palette.Vermilion).At(0, 296),
        Kit.Column("Changes", 8, Changes(costsAnger)).At(0, 160),
        SkillChanges.Build("Info", InnerWidth - 20, 180).At(0, -44),
        Kit.Text("TiaoJian", "", 30).At(0, -164),
        Prices("Stone", "UI_NEW/DiaoLuo/diaoluo_2", "觉醒"));

    /// <summary>A skill that has no further level.</summary>
    public void ShowTop(UnitData unit, string remark)
    {
        var skill = unit.SkillAt(unit.curSkillLevel);
        // Comparing the skill with itself makes the two sides equal, so the arrows and next values
        // vanish.
        Compare(skill, skill, unit.curSkillLevel, unit.curSkillLevel);
        ShowCondition(remark, isMet: true);
        box.Child<Price>("Stone").Show(Figures.Unknown);
        box.Child<Price>("Money").Show(Figures.Unknown);
    }

    /// <param name="cost">The row of the unit's cost table for its present skill level.</param>
    /// <param name="condition">Words the level that the unit must have.</param>
    public void ShowStep(UnitData unit, GameConfigDataBase cost, Func<int, string> condition)
    {
        var (player, level, needed) = (Global_Data.Instance, unit.curSkillLevel, cost.ForQuality("Level", unit));
        // Reads the skill one level up, so that level must exist.
        Compare(unit.SkillAt(level), unit.SkillAt(level + 1), level, level + 1);
        // Reaching the level is enough: if 20 is needed, a unit at 20 meets it and one at 19
        // doesn't.
        ShowCondition(condition(needed), unit.level >= needed);
        box.Child<Price>("Stone").Show(player.generalSkillStoneCount, cost.ForQuality("Stone", unit));
        box.Child<Price>("Money").Show(player.myMoney, cost.ForQuality("Money", unit));
    }

    private static IEnumerable<Node> Changes(bool costsAnger)
    {
        // Fills about the same space either way: three rows of 54 with two gaps of 8 make 178, two
        // rows of 84 with one gap make 176.
        float height = costsAnger ? 54 : 84;
        yield return Change(new Figure("Level", "技能等级"), InnerWidth, height);
        if (costsAnger)
            yield return Change(new Figure("XiaoHao", "怒气消耗"), InnerWidth, height);
        yield return Change(new Figure("CD", "冷却回合"), InnerWidth, height);
    }

    private void Compare(JiNengConfig skill, JiNengConfig next, int level, int nextLevel)
    {
        box.Translate("Name", skill.Name);
        ShowChange("Level", $"{level}", $"{nextLevel}");
        ShowChange("XiaoHao", $"{skill.Power}", $"{next.Power}");
        ShowChange("CD", skill.CD, next.CD);
        info.Show(skill, next);
    }

    private void ShowChange(string name, string now, string next)
    {
        // A row that was never built is skipped, so Compare needn't know which kind of unit the
        // box serves.
        if (box.Search(name) is not { } row)
            return;

        row.Write("Now", now);
        row.Write("Next", next);
        // The texts are compared as shown, so equal values leave just the present one.
        row.Child("Arrow").SetActive(now != next);
        row.Child("Next").SetActive(now != next);
    }

    /// <summary>
    /// Green when the condition is met, red when it isn't; the remark of ShowTop counts as met.
    /// </summary>
    private void ShowCondition(string text, bool isMet)
    {
        box.Write("TiaoJian", text);
        box.Child("TiaoJian").Tinted(isMet ? Palette.Jade : Palette.Vermilion);
    }
}
