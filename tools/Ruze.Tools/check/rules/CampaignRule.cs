/*
 * Checks the chapters, then each level in three steps: its plain columns, its board and its goals.
 * The number of cells that IsBoard derives from MapSize goes to the last two steps, because
 * pieces, effects and win conditions name cells that must lie on that board. The list columns are
 * split here, and their entries go to the shared cell tests or to the grammar in StoryForms.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>A campaign level's board, conditions and rewards are well formed and name only what exists.</summary>
internal sealed class CampaignRule : ICheckRule
{
    public void Check(GameData data)
    {
        data.RequireRows<ChapterConfig>([1, 2, 3, 4, 5]);
        foreach (var volume in data.Rows<ChapterConfig>())
            volume["Name"].IsLanguageKey();
        foreach (var level in data.Rows<SectionConfig>())
        {
            CheckFrame(level);
            var cells = level["MapSize"].IsBoard();
            CheckBoard(level, cells);
            CheckGoals(level, cells);
        }
    }

    private static void CheckFrame(TableRow level)
    {
        level["ChapterId"].RefersTo<ChapterConfig>();
        level["Difficulty"].IsBetween(1, 3);
        level["Spend"].IsAtLeast(0);
        level["Name"].IsLanguageKey();
        level["Story"].IfFilled?.IsLanguageKey();
        level["mapSceneId"].NeedsPortrait("BG" + level["mapSceneId"].Text);
        foreach (var kind in level["Order"].Items('>'))
            kind.RefersTo<ChessConfig>();
    }

    private static void CheckBoard(TableRow level, int cells)
    {
        // Entries without parts are left out, since the lines below index the cell as 0 and the
        // piece as 1.
        var pieces = level["Info"].Items().Select(piece => piece.Parts(2)).Where(parts => parts.Length > 0).ToList();
        pieces.Select(piece => piece[0]).AreDistinctCells(cells);
        foreach (var piece in pieces)
            piece[1].UnlessZero?.RefersTo<ChessConfig>();
        foreach (var effect in level.Each("MapEffect", "MapEffect2", "MapEffect3").SelectMany(list => list.Items()))
            CheckCellEffect(effect, cells);
        level["Step"].Parts(2).AreDistinctCells(cells);
    }

    private static void CheckCellEffect(Cell effect, int cells)
    {
        const string Arrow = "6";
        // An effect holds a cell and a kind, then optionally a piece and a direction.
        if (effect.Parts(2, 4) is not [var cell, var kind, .. var more])
            return;
        cell.IsBetween(1, cells);
        kind.RefersTo<MapConfig>();
        more.FirstOrDefault()?.UnlessZero?.RefersTo<ChessConfig>();
        // An arrow needs all four parts. With three, more has length 1, so the fault is recorded
        // and more[1] is not read.
        if (kind.Text == Arrow && effect.Require(more.Length == 2, "is an arrow without a direction"))
            more[1].IsBetween(1, 4);
    }

    private static void CheckGoals(TableRow level, int cells)
    {
        level["ConditionInfo"].IsStarList();
        foreach (var condition in level["ConditionFinish"].Split('|'))
            StoryForms.WinConditions.Check(condition, cells);
        foreach (var reward in level["StoryBonus1"].Split('|'))
            reward.IsReward();

        var goals = level["StoryCondition"].Items();
        // No form of a goal contains a board cell, so the board size is not passed.
        foreach (var goal in goals)
            StoryForms.Goals.Check(goal);
        // Each text under the key needs one part for every goal, so two goals call for a text like
        // a|b. Without goals the key is not examined.
        foreach (var texts in goals.Length > 0 ? level["StoryConditionInfo"].IsLanguageKey() : [])
            texts.Parts(goals.Length, '|');
    }
}
