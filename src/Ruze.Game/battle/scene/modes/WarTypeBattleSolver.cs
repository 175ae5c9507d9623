/*
 * Starts one stage of a biography level: onLieZhuanGameInfo resets the stage, copies the level's
 * rules into War, sets up the pieces and then plays the opening under a lock. Stage 1 also begins
 * the battle, fixes the round budget, reads the list of stage ids and records in lineUp which
 * generals set out; later stages go through SetUpLaterStage instead. CurrentStage reads
 * War.LieZhuanGuanKaIndex and War.LieZhuanGuanKaIdList, so both must be set before it is called.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>
/// Sets up the stages of a biography level. The round budget, the statistics and the human's generals with their wounds
/// carry over from stage to stage; the board and the enemy are new in each.
/// </summary>
public sealed partial class WarTypeBattleSolver(War_Panel warPanel) : TwoSidedSolver(warPanel)
{
    /// <summary>The general of each slot that this battle began with, 0 or less for none.</summary>
    private int[] lineUp = [];

    /// <param name="LZC">The level.</param>
    /// <param name="Index">The stage, from 1.</param>
    public void onLieZhuanGameInfo(LieZhuanConfig LZC, int Index)
    {
        BeginStage(GameType.LIEZHUAN_PLAY, LZC.MapSceneId, Packed.ToInt(LZC.MapType), LZC.Point);
        TakeRules(LZC);
        // Set before either set-up runs, because CurrentStage finds the stage's id through it.
        War.LieZhuanGuanKaIndex = Index;
        if (Index == 1)
            SetUpFirstStage(LZC);
        else
            SetUpLaterStage();

        War.Human.Raise(TriggerType.RoundStart);
        ShowLevelName(Language(LZC.Name));
        WarPanel.ShowBiographyStage(LZC);
        WarPanel.ShowControlsOfTheMover();
        Open();
    }

    private static LieZhuanPosConfig CurrentStage()
    {
        // The index counts from 1 and the list from 0, so stage 2 reads entry 1. An id without a
        // configuration stops the set-up with an exception.
        int id = War.LieZhuanGuanKaIdList[War.LieZhuanGuanKaIndex - 1];
        return GameConfigDataBase.GetConfigDataOneById<LieZhuanPosConfig>($"{id}")
            ?? throw new InvalidDataException($"There is no biography stage {id}.");
    }

    private void TakeRules(LieZhuanConfig level)
    {
        WarPanel.NowLieZhuanConfig = level;
        WarPanel.NoTouchTime = 0;
        // Copies into the existing array, so the level may not list more numbers than ThreeStar
        // has room for.
        Packed.Ints(level.Star).CopyTo(War.ThreeStar, 0);
        War.EW_storyCondition = level.AwardCondition;
        (War.EW_Type, War.EW_Value) = Packed.IntPair(level.AwardCondition);
    }

    private void SetUpFirstStage(LieZhuanConfig level)
    {
        BeginBattle();
        GiveFirstMove(War.Human);
        // TakeRules must have filled ThreeStar by now. The budget is half a round below its second
        // number: 10 gives 9.5.
        War.RoundIndexLieZhuan = War.ThreeStar[1] - 0.5f;
        War.LieZhuanGuanKaIdList.Clear();
        War.LieZhuanGuanKaIdList.AddRange(Packed.Ints(level.MapId));

        var stage = CurrentStage();
        PlaceEnemies(stage);
        PlaceLineUp(stage);
        WarPanel.randomGenMapBlock();
        BiographyAnalytics.Started(level);

        War.Human.Raise(TriggerType.GameStart);
        ApplyBonds(War.Human);
        War.Human.CollectPowerAdd();
    }

    private void PlaceEnemies(LieZhuanPosConfig stage)
    {
        // Cells and enemies are paired by position, and an id of 0 leaves its cell empty: cells 3,
        // 5, 8 with ids 101, 0, 102 fill cells 3 and 8. Zip stops at the end of the shorter list.
        foreach (var (cellId, enemyId) in Packed.Ints(stage.monsterPos).Zip(Packed.Ints(stage.monsterId)))
        {
            if (enemyId > 0)
                CreateOneLieZhuanSoldierChess($"{enemyId}", Cell(cellId), War.Computer, isBarrier: false);
        }
    }

    private void PlaceLineUp(LieZhuanPosConfig stage)
    {
        // Both branches copy the ids, so a later change to the source list does not alter who
        // began this battle.
        lineUp = War_Panel.InBiographyTutorial ? [.. TutorialRecords.Generals] : [.. War.ShangZhenIndex];
        WarPanel.wujiangList.Clear();
        foreach (var (generalId, cell) in StartingPlaces(stage))
        {
            if (CreateOnePKChess($"{generalId}", cell, War.Human, isSoldier: false) is { } general)
                WarPanel.wujiangList.Add(general.name);
        }
    }

    /// <summary>
    /// Empty slots are dropped after the pairing, so they still use up their cell: generals 12, 0,
    /// 15 on cells 1, 2, 3 put 15 on cell 3.
    /// </summary>
    private IEnumerable<(int GeneralId, Map_Button Cell)> StartingPlaces(LieZhuanPosConfig stage) =>
        lineUp.Zip(Packed.Ints(stage.playerPos).Select(Cell)).Where(slot => slot.First > 0);

    private void Open()
    {
        // Both locks are held until the opening's callback releases them; the tutorial's card
        // waits for the same moment.
        WarPanel.AniLock = War.MapLock = true;
        MusicManager.instance.playEffect("chuqiao", 1);
        WarPanel.Opening.Play(() =>
        {
            WarPanel.AniLock = War.MapLock = false;
            if (War_Panel.InBiographyTutorial)
                WarPanel.newbieSolver.ShowCard();
        });
    }
}
