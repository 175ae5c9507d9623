/*
 * Checks how a versus battle is set up from the server's match data: places, totals, locks, the
 * first move and the refusal of malformed opponents. Wire.Edit changes the answer to newMatch and
 * so has to come before the battle is entered. Each case has its own game, which is disposed after
 * it.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class VersusSetUpTests : IDisposable
{
    private const string NewMatch = "/pvpOffline/newMatch";

    private static readonly BiographySample Biography = new($"5:{BiographySample.Boss}", $"5:{BiographySample.Boss}");

    private readonly TestGame game = TestGame.WithArmy(Biography);

    private War_Data War => game.War;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_side_stands_in_its_own_formation_and_nothing_of_the_battle_before_remains()
    {
        // The biography battle and the nines leave state behind that the versus set-up has to
        // replace.
        game.EnterBiography(Biography.LevelRow());
        (War.totalHp, War.remainHp, War.pvptime) = (9, 9, 9);
        Global_Data.Instance.formationType = "3";
        game.Wire.Edit(NewMatch, data => data["enemyFormationType"] = "2");

        game.EnterVersus(humanFirst: true);
        game.RemoveObstacles();

        Assert.Equal([(23, 3), (24, 4), (25, 7)], War.PiecesOf(War.PlayerList[0]).Select(piece => (piece.MB.Id, piece.Id)));
        // Zip pairs places and generals by position and stops at the shorter list, so the
        // opponents' order matters.
        Assert.Equal(
            War.FormationBirthPlace[2].Zip(War.EnemyShangZhenList.Select(general => general.Id)),
            War.PiecesOf(War.PlayerList[1]).Select(piece => (piece.MB.Id, piece.Id)));
        Assert.All(War.ChessList, piece => Assert.NotNull(piece.myJiNeng));
        // Each general's points are cut to a whole number before they are added, not the sum
        // afterwards.
        Assert.Equal(War.ShangZhenList.Sum(general => (int)(general.baseHp * (1 + general.addHp))), War.totalHp);
        Assert.Equal((0, 0f), (War.remainHp, War.pvptime));
        Assert.Equal(game.Account.Versus.Open.Single().Id, War.pvpOfflineRecordId);
        Assert.DoesNotContain(["LieZhuanJindu", "Set", "ChessSoldier", "ShuaXin", "AnswerNameBG"], game.IsShowing);

        // The opening holds the lock for more than 4.3 seconds and has to release it by 4.7.
        game.Run(4.3f);
        Assert.True(War.MapLock && !game.CanTap(game.Cell(24).Node));
        game.Run(0.4f);
        Assert.False(War.MapLock || War.WP.AniLock);
        Assert.Equal($"{War.PlayerList[0].Anger}/200", War.WP.PKshuNum.Text);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void The_first_move_is_drawn_by_speed(int draw, int first)
    {
        // Three generals at 3.5 make 10.5: a draw of 10 stays below and the human starts, 11 goes
        // above and the computer starts.
        War.ShangZhenList.ForEach(general => general.speed = 3.5f);
        Global_Data.Instance.formationType = "0";
        // Five draws come before the one for speed, so a change in the number of draws during
        // set-up breaks this script.
        game.ScriptDraws(1, 1, 1, 1, 1, draw);

        game.EnterVersus();

        Assert.Equal((first, 2), (War.PlayerIndex, War.PlayerList[1 - first].Power));
    }

    [Fact]
    public void A_computer_that_moves_first_plays_its_turn_with_the_humans_controls_out_of_reach()
    {
        game.EnterVersus(humanFirst: false);
        game.RunUntil(() => !War.WP.AniLock);

        // The tap falls into the computer's turn and must not end it.
        game.Tap("Pass");

        Assert.Equal(1, War.PlayerIndex);
        Assert.DoesNotContain(["Shu", "Zhao", "AllPKPlayButton/Attack"], game.IsShowing);
        game.RunUntilIdle();
        Assert.Equal((0, 1.5f), (War.PlayerIndex, War.RoundIndexAdd));
    }

    [Fact]
    public void Unknown_formations_are_drawn_and_a_seventh_opponent_stays_at_home()
    {
        Global_Data.Instance.formationType = "11";
        game.Wire.Edit(NewMatch, data =>
        {
            var general = data.Items("enemyUserGeneralOnBattle")[0];
            // A JSON node can have only one parent, so each of the seven entries needs its own
            // clone.
            data["enemyUserGeneralOnBattle"] = new JsonArray([.. Enumerable.Range(0, 7).Select(_ => general.DeepClone())]);
            data["enemyFormationType"] = "-1";
        });

        game.EnterVersus();
        game.RemoveObstacles();

        // Three own pieces and six opponents make 9; the seventh gets no place.
        Assert.Equal(9, War.PlayableCells.Count(cell => cell.HaveChess()));
    }

    [Theory]
    [InlineData("generalId", "999")]
    [InlineData("hp", "many")]
    public void A_malformed_opponent_starts_no_battle_and_says_so(string key, string value)
    {
        game.Wire.Edit(NewMatch, data => data.Items("enemyUserGeneralOnBattle")[0][key] = value);

        game.TapThrough("DingLi");
        game.Tap(game.VersusRows<RankingItem>()[0].Fire.Node);
        game.RunUntilIdle();

        Assert.Empty(War.ChessList);
        Assert.Equal("对手的阵容有误，无法开战", UIManager.instance.LastTip);
        Assert.IsType<Ranking_Panel>(UIManager.instance.nowUI);
        game.TapThrough("Back");
        Assert.True(game.IsShowing("DingLi"));
    }
}
