/*
 * Checks the biography mode, in which several stages are fought in a row: how a stage is set up,
 * what is carried into the next, and how chosen buffs change a general. The usual path is to enter
 * a level, clear the first stage with one jump, take one of the offers and inspect the second
 * stage. ClearFirstStage must come before Choose, because the offers appear when the stage is won.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Versus;
using Ruze.Game.Battle.Scene;
using static Ruze.Harness.BiographySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class BiographyStageTests
{
    /// <summary>
    /// Each stage lists cell:kind pairs. The kind 0 on cell 4 places no piece, as the board texts
    /// of the second stage show.
    /// </summary>
    private static readonly BiographySample TwoStages = new($"17:{Dummy}", $"5:{Boss}|4:0");

    /// <summary>
    /// One letter for each visible marker, x for a red one and o for any other: "xo" in the first
    /// of two stages, "ox" in the second.
    /// </summary>
    private static string StageMarkers(TestGame game) => string.Concat(game.War.WP.LieZhuanJindu[0].Children
        .Where(marker => marker.ActiveInHierarchy).Select(marker => marker.Get<Image>().Color == Color.Red ? 'x' : 'o'));

    /// <summary>Liu Bei jumps the first stage's only enemy; the server then makes its offer.</summary>
    private static void ClearFirstStage(TestGame game)
    {
        // Liu Bei starts on 24 and lands on 10, passing over the enemy on 17.
        game.TapCells(24, 10);
        Assert.True(game.IsShowing("AddBG"));
    }

    private static void Choose(TestGame game, int offer)
    {
        game.Tap($"Offer{offer}");
        game.RemoveObstacles();
        game.RunUntilIdle();
    }

    [Fact]
    public void The_first_stage_places_both_sides_and_holds_the_board_until_the_opening_has_played()
    {
        using var game = TestGame.WithArmy(TwoStages);
        var war = game.War;
        // Emptying this slot leaves 23 free, so two generals take part. The counters set next
        // stand for an earlier battle and must be back at zero once the level is entered.
        war.ShangZhenIndex[1] = 0;
        (war.LevelGameTime, war.UseJiNengNum, war.SoldierKill[2]) = (99, 9, 9);

        game.EnterBiography(TwoStages.LevelRow());
        game.RemoveObstacles();

        Assert.Equal($"17:{Dummy}|24:3|25:7", game.BoardText());
        Assert.Equal((3, 2, 9.5f), (war.PlayerList[0].Power, war.PlayerList[1].Power, war.RoundIndexLieZhuan));
        Assert.Equal((0f, 0, 0, 1, 2), (war.LevelGameTime, war.UseJiNengNum, war.SoldierKill[2], war.EW_Type, war.EW_Value));
        Assert.Equal("xo", StageMarkers(game));
        var report = game.Outside.AnalyticsEvents.Single(sent => sent.Name == "biography").Properties;
        Assert.Equal(("劉備傳-涿郡破黃巾-1", 2), (report.Text("chapter"), report.Items("team").Count));

        // The pieces already stand on the board, but neither they nor the skill button may react
        // until the opening is over.
        game.Run(1.2f);
        Assert.False(game.CanTap(game.Cell(24).Node) || game.CanTap(game.Find("Shu")));
        game.RunUntilIdle();
        game.TapCells(24, 23);
        Assert.Equal(3, game.PieceAt(23).Id);
    }

    [Fact]
    public void Survivors_carry_their_wounds_anger_and_chosen_buff_into_the_next_stage_and_nothing_else_does()
    {
        using var game = TestGame.InBiography(TwoStages);
        var (war, human) = (game.War, game.War.Now_Player);
        var guanYu = game.PieceAt(23);
        // A fallen general and a soldier placed during the stage must both be missing from the
        // next one.
        game.PieceAt(25).Die(Death.Ordinary);
        game.Drag(game.Find("ChessSoldier"), game.Cell(16).Node);
        var weakness = new Buff_PK_ChessEffect_5 { chess = guanYu };
        // This temporary buff must vanish together with the attack bonus it gives.
        weakness.initBuff("0|3|30%");
        guanYu.BuffList.Add(weakness);
        (guanYu.baseHp, guanYu.JiNengCDindex, guanYu.isNormalAttack, war.PlayerList[1].Anger) = (77, 2, true, 50);
        // Rewrites the third offer before the server's answer arrives, so that choosing offer 2
        // has a known effect: 0.25 on finalInjuryFree.
        game.Wire.Edit("/generalLevel/finishLevelPart", data =>
        {
            var offer = data.Member("levelPartInfo").Items("buffList")[2];
            (offer["effectId"], offer["effectValue"]) = ("110", "0.25");
        });
        ClearFirstStage(game);
        // Read after the jump, which may itself change the anger, and before the offer takes
        // effect.
        var (anger, reduction) = (human.Anger, guanYu.finalInjuryFree);

        Choose(game, 2);

        Assert.Equal($"5:{Boss}|23:4|24:3", game.BoardText());
        Assert.Equal((3, "ox"), (war.ChessList.Count, StageMarkers(game)));
        // The jump left Liu Bei on 10; he must be back on his starting cell.
        Assert.Equal(game.Cell(24).Position, game.PieceAt(24).Position);
        Assert.Equal((77, 2f, reduction + 0.25f), (guanYu.getHP(), guanYu.JiNengCDindex, guanYu.finalInjuryFree));
        Assert.Equal((0, 0f, false), (guanYu.BuffList.Count, guanYu.attackBuffAdd, guanYu.isNormalAttack));
        // The human keeps the anger, while the computer's 50 is reset to 0. Both sides get their
        // action points anew.
        Assert.Equal((anger, 3, 0, 2), (human.Anger, human.Power, war.PlayerList[1].Anger, war.PlayerList[1].Power));
        Assert.True(war.LevelGameTime > 2);
    }

    [Fact]
    public void A_stage_cleared_on_the_computers_turn_leads_to_the_humans_turn()
    {
        using var game = TestGame.InBiography(new BiographySample($"1:{Dummy}", $"5:{Boss}"));
        // The human just passes, so the stage is won while the computer is to move.
        game.Tap("Pass");
        game.RunUntilIdle();

        Choose(game, 0);

        Assert.Equal((0, 9f, 1.5f), (game.War.PlayerIndex, game.War.RoundIndexLieZhuan, game.War.RoundIndexAdd));
        Assert.Equal($"{game.War.PlayerList[0].Anger}/200", game.War.WP.PKshuNum.Text);
        Assert.All(["Shu", "ShuaXin", "ChessSoldier"], name => Assert.True(game.CanTap(game.Find(name))));
        Assert.True(game.War.WP.PKPass.Interactable);
    }

    [Fact]
    public void A_tutorial_is_fought_by_the_three_brothers_as_they_come_in_every_stage()
    {
        using var game = TestGame.WithArmy(TwoStages, account => account.General(3, level: 9).General(28).LineUp(28, 3));
        Global_Data.Instance.NowNewBie = "LieZhuan_War3";
        game.EnterBiography(TwoStages.LevelRow());
        // Cleared once the level is entered: the second stage must still field the three brothers
        // without this flag.
        Global_Data.Instance.NowNewBie = "";
        game.RunUntilIdle();
        // The account's level 9 must not count; health comes straight from the configuration.
        Assert.Equal(GameConfigDataBase.GetConfigData<HeroConfig>(3)!.baseHp, game.PieceAt(24).baseHpNormal);

        ClearFirstStage(game);
        Choose(game, 0);

        Assert.Equal($"5:{Boss}|23:4|24:3|25:7", game.BoardText());
    }

    [Theory]
    [InlineData(108, 60, 30)]
    [InlineData(109, 50, 130)]
    [InlineData(106, 50, 30)]
    public void Stage_buffs_add_up_on_the_plain_values(int effect, int attack, int hp)
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Fighter.Spear(hp: 100, attack: 50)));
        var general = game.PieceAt(17);
        (general.addHp, general.baseHpMax, general.baseHp) = (0.1f, 110, 30);
        var buff = new BuffAdd { effectId = effect, effectValue = 0.1f };

        buff.ApplyTo(general);
        buff.ApplyTo(general);

        // The second application starts from the plain attack again: 50 + 5 + 5 = 60, not 55
        // raised by a tenth. Effect 109 takes health to 130 while the maximum stays at 110, and
        // 106 touches neither value.
        Assert.Equal((attack, hp, 110f), (general.getAttack(), general.getHP(), general.baseHpMax));
    }

    [Fact]
    public void The_extra_goal_shows_its_reward_and_whether_it_was_reached_before()
    {
        using var game = TestGame.WithArmy(TwoStages);
        game.War.extTargetList.Add(true);
        game.EnterBiography(TwoStages.LevelRow());
        game.RunUntilIdle();

        game.Tap("Set");

        Assert.Equal("银两x300", game.Find("EWaiTips/Kuang/Reward").Get<Label>().Text);
        Assert.True(game.IsShowing("Achieved"));
    }
}
