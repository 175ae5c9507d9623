/*
 * Groups the bonds by type and walks through all the types, so that one without rows is noticed
 * too. Within a type the first row sets the members with which the rows are compared. The type
 * also decides how many members a row may have and which effects it accepts, and the members in
 * turn limit whom an effect may name.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every kind of bond has rows of rising level, with the same members, and only effects that the kind applies.</summary>
internal sealed class BondRule : ICheckRule
{
    private const int Kinds = 39;
    private static readonly int[] OnPieces = [104, 107, 108, 109, 110];
    private static readonly int[] OnSide = [209, 210];

    public void Check(GameData data)
    {
        // A type out of range gives a null key, so its row is in none of the groups visited below.
        var rowsOfKind = data.Rows<WuJiangJiBanConfig>().ToLookup(bond => bond["type"].IsBetween(1, Kinds));
        for (var kind = 1; kind <= Kinds; kind++)
        {
            var levels = rowsOfKind[kind].ToList();
            if (levels.Count == 0)
                data.Fail<WuJiangJiBanConfig>($"no bond has type {kind}");
            foreach (var (index, bond) in levels.Index())
            {
                // Levels must follow the order of the table: the third row of a type has index 2
                // and needs level 3.
                bond["level"].IsOneOf(index + 1);
                bond["name"].IsLanguageKey();
                bond["info"].IsLanguageKey();
                var members = MembersOf(bond, kind);
                // The order of members counts as well. Reading the first row again repeats its
                // faults, which CheckVerb.Run merges with Distinct.
                bond["value"].Require(members.SequenceEqual(MembersOf(levels[0], kind)), "has other members than level 1");
                foreach (var effect in bond["effect"].Split('|'))
                    CheckEffect(effect, kind, members);
            }
        }
    }

    private static int[] EffectsOf(int kind) => kind switch
    {
        5 => OnSide,
        1 or 2 or 3 or 4 or 6 or 9 or 10 => OnPieces,
        _ => [.. OnPieces, .. OnSide],
    };

    private static List<string> MembersOf(TableRow bond, int kind)
    {
        var actsWhenOneOfTwoFalls = kind is 1 or 5 or 8;
        var members = new List<string>();
        // Types 1, 5 and 8 take exactly two members, the others two to five.
        foreach (var member in bond["value"].Parts(2, actsWhenOneOfTwoFalls ? 2 : 5, '|'))
        {
            if (member.Parts(2) is not [var general, var level])
                continue;
            general.RefersTo<HeroConfig>();
            general.Require(!members.Contains(general.Text), "is a member twice");
            level.IsBetween(1, 20);
            members.Add(general.Text);
        }

        return members;
    }

    private static void CheckEffect(Cell effect, int kind, List<string> members)
    {
        if (effect.Parts(2, 3) is not [var id, var value, .. var limit])
            return;
        // An id that the type does not accept also lands in the percent branch, even if it is 209
        // or 210.
        if (id.IsOneOf(EffectsOf(kind)) is { } known && OnSide.Contains(known))
            value.IsInteger();
        else
            value.IsPercent();
        if (limit is [{ IsEmpty: false } general])
            general.Require(members.Contains(general.Text), "is not a member");
    }
}
