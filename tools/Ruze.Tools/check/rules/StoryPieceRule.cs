/*
 * Checks the campaign's tables: piece kinds through CheckKind, then cell effects and dialogue
 * lines in Check itself. The piece rules and dialogues have a grammar of their own, which
 * StoryForms checks.
 */
using Ruze.Game.Data;
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The campaign's piece kinds, cell effects and dialogues.</summary>
internal sealed class StoryPieceRule : ICheckRule
{
    public void Check(GameData data)
    {
        foreach (var kind in data.Rows<ChessConfig>())
            CheckKind(kind);
        data.RequireRows<MapConfig>([.. Enumerable.Range(1, 8)]);
        foreach (var effect in data.Rows<MapConfig>())
        {
            // Together with the required rows above, this fixes the ids to exactly 1 to 8.
            effect["Id"].IsBetween(1, 8);
            effect["Name"].IsLanguageKey();
            effect["Info"].IsLanguageKey();
            // Zero, a negative number or no integer at all (null > 0 is false) skips the lookup.
            if (effect["First"].IsInteger() > 0)
                effect["First"].RefersTo<SectionConfig>();
        }

        foreach (var line in data.Rows<TalkConfig>())
        {
            line["Dialogue"].IsLanguageKey();
            // A line with role 0 needs no figure; any other role must be a piece kind whose icon
            // is a placed figure.
            line["Role"].UnlessZero?.RefersTo<ChessConfig>()?["Icon"].IsPlacedFigure();
        }
    }

    private static void CheckKind(TableRow kind)
    {
        // The key's texts are checked too: each must have two parts around a '|'.
        foreach (var names in kind["Name"].IsLanguageKey())
            names.Parts(2, '|');
        // An empty description adds no texts to the loop, through the empty list at the end.
        foreach (var text in kind.Each("Describe", "Describe2").SelectMany(key => key.IfFilled?.IsLanguageKey() ?? []))
            text.Parts(1, 2, '|');
        kind["Type"].IfFilled?.IsBetween(0, 6);
        kind["Color"].Require(Color_Table.TryGetColor(kind["Color"].Text) != null, "is not a colour");
        kind["Icon"].IfFilled?.IsPortrait();
        kind["Icon"].IfFilled?.IsPortrait("_h");
        foreach (var rule in kind["Value"].Items())
            StoryForms.PieceRules.Check(rule);
        if (!kind["Dialogue"].IsEmpty)
            StoryForms.Dialogues.Check(kind["Dialogue"]);
    }
}
