using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>A skill's numbers have the layout that its type reads, and its texts fit them.</summary>
internal sealed class SkillRule : ICheckRule
{
    private const int FirstSoldierType = 1001;

    /// <summary>The items of the active skills 1 to 35: N a whole number, P a percentage.</summary>
    private static readonly string[] ActiveLayouts =
    [
        "NPP", "PNP", "P", "PN", "PP", "N", "P", "P", "N", "P",
        "NN", "PP", "PNP", "PNP", "NN", "P", "N", "PPN", "NP", "PPN",
        "NNPNP", "PN", "NPP", "PP", "PP", "PNP", "NP", "P", "NPP", "NP",
        "PNP", "PPN", "PPNP", "PP", "PPNNN",
    ];

    /// <summary>These can also serve as a piece's normal attack, in a row whose id is its type.</summary>
    private static readonly int[] NormalAttackForms = [3, 14, 19, 20];

    public void Check(GameData data)
    {
        var skills = data.Rows<JiNengConfig>();
        foreach (var skill in skills)
        {
            if (skill["Type"].IsInteger() is { } type)
                CheckSkill(skill, type);
        }

        foreach (var type in Enumerable.Range(1, ActiveLayouts.Length).Where(t => skills.All(s => s["Type"].Text != $"{t}")))
            data.Fail<JiNengConfig>($"no skill has type {type}");
    }

    private static string? LayoutOf(int type) => type switch
    {
        0 or 98 or 99 => "",
        >= FirstSoldierType and <= 1004 => "P",
        _ => ActiveLayouts.ElementAtOrDefault(type - 1),
    };

    private static void CheckSkill(TableRow skill, int type)
    {
        if (LayoutOf(type) is not { } layout)
        {
            skill["Type"].Fail("is not a skill type");
            return;
        }

        var isAttack = layout.Length == 0 || (NormalAttackForms.Contains(type) && skill["Id"].Text == $"{type}");

        // Without a cool-down the computer would cast the same skill for ever.
        skill["CD"].IsAtLeast(isAttack ? 0 : 1);
        skill["Power"].IsBetween(0, 200);
        skill["Name"].IsLanguageKey();
        skill["Info"].IsDescription(layout.Length);
        (isAttack ? skill["ChessName"].IfFilled : skill["ChessName"])?.IsLanguageKey();
        (type >= FirstSoldierType ? skill["Guide"].IfFilled : skill["Guide"])?.IsLanguageKey();
        if (layout.Length > 0)
            CheckValue(skill["Value"], layout);
    }

    private static void CheckValue(Cell value, string layout)
    {
        foreach (var (item, form) in value.Parts(layout.Length, '|').Zip(layout))
        {
            if (form == 'P')
                item.IsPercent();
            else
                item.IsAtLeast(0);
        }
    }
}
