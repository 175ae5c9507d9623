/*
 * Checks each general's texts, number ranges, passive skills, active skills and pictures. Check
 * handles the plain columns, then hands the skill ids to CheckSkills, which compares each level
 * with the next, and the icon to CheckPictures.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every general has his texts, his pictures and a skill for each level that the panels can show.</summary>
internal sealed class GeneralRule : ICheckRule
{
    private const int SkillLevels = 4;

    /// <summary>The awakening tab has this many arrows to mark what the next level changes.</summary>
    private const int MostChangedValues = 3;

    public void Check(GameData data)
    {
        foreach (var general in data.Rows<HeroConfig>())
        {
            general["name"].IsLanguageKey();
            general["GainWay"].IsLanguageKey();
            general["camp"].IsBetween(1, 4);
            general["type"].IsBetween(1, 4);
            // A value that gives no number is null, which is "not < 1" and so passes here; 0.5
            // fails and 1 passes.
            foreach (var value in general.Each("baseAttack", "baseHp", "criticalHurtRate"))
                value.Require(value.IsNumber() is not < 1, "is less than 1");
            foreach (var passive in general["passiveSkillIds"].Items('.'))
                passive.RefersTo<PassiveSkillConfig>();
            CheckSkills(general["skillIds"]);
            CheckPictures(general["icon"]);
        }
    }

    private static void CheckSkills(Cell ids)
    {
        // Ids without a skill row drop out here, so the comparison below sees only the rows that
        // were found.
        var skills = ids.Parts(SkillLevels, '.').Select(id => id.RefersTo<JiNengConfig>()).OfType<TableRow>().ToList();
        // Four skills give three pairs: 1 and 2, 2 and 3, 3 and 4.
        foreach (var (skill, next) in skills.Zip(skills.Skip(1)))
        {
            if (!ids.Require(skill["Type"].Text == next["Type"].Text, "mixes skill types"))
                return;
            // Values are compared by position, up to the end of the shorter list. From 10, 20, 30,
            // 5 to 12, 25, 35, 5 three change, which is just allowed.
            var changed = skill["Value"].Items().Zip(next["Value"].Items()).Count(pair => pair.First.Text != pair.Second.Text);
            next["Value"].Require(changed <= MostChangedValues, $"changes more than {MostChangedValues} values in one level");
        }
    }

    private static void CheckPictures(Cell icon)
    {
        foreach (var ending in new[] { "", "_h", "_k" })
            icon.IsPortrait(ending);
        icon.NeedsSprite($"UI_NEW/DiaoLuo/{icon.Text}_d");
        icon.IsPlacedFigure();
    }
}
