/*
 * Checks the plain columns of each level, then follows its MapId list to the stages. The number of
 * cells derived from MapType is handed to each stage, because it bounds the places where pieces
 * may stand.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>A biography level's stages exist, and put every piece on a cell of its own on the level's board.</summary>
internal sealed class BiographyRule : ICheckRule
{
    public void Check(GameData data)
    {
        foreach (var level in data.Rows<LieZhuanConfig>())
        {
            CheckFrame(level);
            var cells = level["MapType"].IsBoard();
            var stages = level["MapId"].Items('.');
            level["MapId"].Require(stages.Length > 0, "names no stage");
            // An id that leads to no stage row gives null, which OfType drops.
            foreach (var stage in stages.Select(id => id.RefersTo<LieZhuanPosConfig>()).OfType<TableRow>())
                CheckStage(stage, cells);
        }
    }

    private static void CheckFrame(TableRow level)
    {
        level["ChapterId"].IsBetween(1, 11);
        level["Difficulty"].IsBetween(1, 3);
        level["Point"].IsBetween(1, 10);
        level["Spend"].IsAtLeast(0);
        level["Icon"].RefersTo<LieZhuanIconConfig>();
        level["Name"].IsLanguageKey();
        level["Star"].IsStarList();
        level["AwardInfo"].IsLanguageKey();
        level["AwardInfo2"].IsReward();
        level["MapSceneId"].NeedsPortrait("BG" + level["MapSceneId"].Text);
        foreach (var number in level["AwardCondition"].Parts(2))
            number.IsInteger();
    }

    private static void CheckStage(TableRow stage, int cells)
    {
        // Enemy and player places form one sequence, so a cell used by both sides counts as
        // occupied twice: 3.7 against 7 is a fault.
        var enemyPlaces = stage["monsterPos"].Split('.');
        enemyPlaces.Concat(stage["playerPos"].Parts(1, 6, '.')).AreDistinctCells(cells);
        // There must be one id for each enemy place. An id of 0 is not looked up.
        foreach (var enemy in stage["monsterId"].Parts(enemyPlaces.Length, '.'))
            enemy.UnlessZero?.RefersTo<LieZhuanSoldierConfig>();
    }
}
