/*
 * Judges each enemy row in turn: its numbers, picture, skills and buffs. The role in Type decides
 * which kind of picture is wanted, and the first part of a buff decides whether the remainder is a
 * piece type or a rule for StoryForms.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The enemies of the biographies. Their numbers are text columns, which the reader does not look into.</summary>
internal sealed class BiographyEnemyRule : ICheckRule
{
    private const string ObjectRole = "1";
    private const int NoPassive = 1000;

    private static readonly string[] Numbers =
        ["baseAttack", "baseHp", "criticalStrikeRate", "antiStrikeRate", "continuityHurt", "criticalHurtRate"];

    public void Check(GameData data)
    {
        foreach (var enemy in data.Rows<LieZhuanSoldierConfig>())
        {
            enemy["Name"].IsLanguageKey();
            enemy["Type"].IfFilled?.IsBetween(0, 2);
            foreach (var number in enemy.Each(Numbers))
                number.IsNumber();
            // An object needs a sprite under UI_7yue. For other roles a filled Icon is a portrait
            // key, so abc asks for abc_h.
            if (enemy["Type"].Text == ObjectRole)
                enemy["Icon"].NeedsSprite("UI_7yue/" + enemy["Icon"].Text);
            else
                enemy["Icon"].IfFilled?.IsPortrait("_h");
            CheckSkills(enemy);
            foreach (var buff in enemy["Buffs"].Items())
                CheckBuff(buff);
        }
    }

    private static void CheckSkills(TableRow enemy)
    {
        foreach (var idAndWeight in enemy["skillIds"].Items().Select(skill => skill.Parts(1, 2)))
        {
            idAndWeight.ElementAtOrDefault(0)?.RefersTo<JiNengConfig>();
            idAndWeight.ElementAtOrDefault(1)?.IsAtLeast(1);
        }

        enemy["normalSkillIds"].IfFilled?.RefersTo<JiNengConfig>();
        // Only ids below 1000 are looked up. Without an integer the comparison is with null, which
        // is false, so the lookup is skipped too.
        if (enemy["passiveSkillIds"].IfFilled?.IsInteger() < NoPassive)
            enemy["passiveSkillIds"].RefersTo<PassiveSkillConfig>();
    }

    private static void CheckBuff(Cell buff)
    {
        // Splitting stops at the first colon because a rule has one of its own: 1:2:5^3 passes
        // 2:5^3 on, which is piece rule 2 with piece 5.
        if (buff.Text.Split(':', 2) is ["0", var pieceType])
            (buff with { Text = pieceType }).IsBetween(0, 6);
        else if (buff.Text.Split(':', 2) is ["1", var rule])
            StoryForms.PieceRules.Check(buff with { Text = rule });
        else
            buff.Fail("is neither 0:type nor 1:rule");
    }
}
