/*
 * Checks when a two-sided battle ends and what follows. Each case starts on the cross board with a
 * spear at 17 and an enemy with one hit point at 18, and ends are gathered in Results as pairs
 * that begin with whether the human won. MakeItABiography turns the versus battle into one of
 * stages, where a cleared earlier stage is reported to the server and answered with an offer of
 * buffs instead of a result.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class TwoSidedRefereeTests()
    : BattleScreenTest(TestGame.InBattle(Boards.Cross, (17, Spear(hp: 70.9f)), (18, Enemy(hp: 1))))
{
    private const string FinishStage = "/generalLevel/finishLevelPart";

    [Theory]
    [InlineData(false, true, true, 100)]
    [InlineData(true, false, false, 30)]
    [InlineData(true, true, false, 30)]
    public void Versus_ends_with_a_sides_last_fighter_and_sums_the_hit_points_left(bool ownDies, bool enemyDies, bool won, int hp)
    {
        // The expected 100 is 70.9 + 30 without its fraction; this addHp leaves the sum unchanged.
        Game.PieceAt(17).addHp = 0.5f;
        // Neither this soldier nor the barrier below keeps its side in the battle, but the
        // soldier's 30 points still count when the spear falls.
        Game.Put(2, Spear(hp: 30).AsSoldier());
        Game.Put(32, Enemy().With(piece => piece.isBarrier = true));
        Assert.False(Screen.isPKOver());

        if (ownDies)
            Game.PieceAt(17).Die(0);
        if (enemyDies)
            Game.PieceAt(18).Die(0);
        Assert.True(Screen.isPKOver());
        // Asking again must not end the battle twice: Results holds one entry.
        Assert.True(Screen.isPKOver());
        Game.RunUntilIdle();

        Assert.Equal([(won, true)], Results);
        Assert.Equal(hp, War.remainHp);
    }

    [Fact]
    public void Quitting_stops_the_computer_and_whatever_else_was_under_way()
    {
        (War.PlayerIndex, War.Now_Player) = (1, War.PlayerList[1]);
        bool ranOn = false;
        Screen.PlayQueue();
        // Quitting has to cancel this running tween, or its callback would set ranOn.
        Game.PieceAt(18).Node.ScaleTo(1, 0.3f).OnComplete(() => ranOn = true);
        Screen.AniLock = true;

        Game.Tap("Back");
        Press("YesBack");

        Assert.Equal([(false, false)], Results);
        Assert.Equal((1, 70), (War.PlayerIndex, War.remainHp));
        Assert.False(ranOn || Screen.AniLock || War.MapLock);
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, -0.5f, false)]
    [InlineData(1, 0, null)]
    public void An_object_holds_only_an_earlier_stage_and_the_rounds_count_first(int stage, float roundsLeft, bool? won)
    {
        Game.MakeItABiography(stage, stages: 2);
        War.RoundIndexLieZhuan = roundsLeft;
        Game.Put(2, Enemy().With(piece => piece.soldierType = LieZhuanSoldierType.Object));

        // The move over 18 fells the ordinary enemy. In the last stage the object does not matter
        // and zero rounds left still win, while -0.5 loses; in stage 1 of 2 the object keeps the
        // battle open.
        Game.TapCells(17, 19);

        Assert.Equal(won is null ? [] : [(won.Value, false)], Results);
        Assert.Empty(Game.Wire.Sent(FinishStage));
    }

    [Fact]
    public void A_cleared_stage_is_reported_once_and_brings_an_offer_that_an_advertisement_rerolls()
    {
        Game.MakeItABiography(stage: 1, stages: 2);
        Game.Wire.Answer(FinishStage, new JsonObject { ["levelPartInfo"] = TestGame.StageOffer() });
        Game.TapCell(17);
        Game.TapCell(19);
        Game.RunUntil(() => !War.MapLock);

        // The stage is already closing, so rounds that run out now must not turn it into a loss.
        War.RoundIndexLieZhuan = -0.5f;
        Assert.True(Screen.isPKOver());
        Game.RunUntilIdle();

        Assert.Empty(Results);
        Assert.Equal(1, Assert.Single(Game.Wire.Sent(FinishStage)).Int("part"));
        Assert.Equal([104, 105, 106], Screen.BuffAddData.Select(buff => buff.effectId));
        Assert.All(Screen.BuffAddBtn, card => Assert.True(Game.CanTap(card.Node)));
        Assert.False(Game.IsShowing("NiuZhuanQianKun"));

        const string Reroll = "/generalLevel/upgradeLevelPartBuff";
        UIManager.instance.NoAD.IsOn = true;
        Game.Wire.Answer(Reroll, TestGame.StageOffer("新"));
        Screen.onNiuZhuanQianKun();
        Game.RunUntilIdle();

        Assert.Equal("part-7", Assert.Single(Game.Wire.Sent(Reroll)).Text("levelPartLogId"));
        Assert.All(Screen.BuffAddData, buff => Assert.Equal("新", buff.name));
    }

    [Fact]
    public void A_stage_close_that_fails_on_the_computers_turn_can_be_repeated()
    {
        Game.MakeItABiography(stage: 1, stages: 2);
        (War.PlayerIndex, War.Now_Player) = (1, War.PlayerList[1]);
        var spoilt = TestGame.StageOffer();
        spoilt["buffList"]![2]!["effectValue"] = "much";
        // Each attempt takes one answer: the first close is dropped, the first retry gets the
        // spoilt offer and the second retry the good one.
        Game.Wire.Drop(FinishStage);
        Game.Wire.Answer(FinishStage, new JsonObject { ["levelPartInfo"] = spoilt });
        Game.Wire.Answer(FinishStage, new JsonObject { ["levelPartInfo"] = TestGame.StageOffer() });

        Game.PieceAt(18).Die(0);
        Screen.PlayQueue();
        Game.RunUntilIdle();
        Press("StageRetry");
        // The third buff cannot be read, so not even the first one is taken over, and the map is
        // unlocked.
        Assert.Equal((0, "1", false), (Screen.BuffAddData[0].effectId, Screen.levelPartLogId, War.MapLock));

        Press("StageRetry");
        Assert.True(Game.IsShowing("AddBG"));
        Assert.False(Game.IsShowing("StageRetry"));
    }
}
