/*
 * Checks what a tap on a cell does in battles and puzzles: moving a piece, feeding a pending
 * skill, filling the information panels or refusing a wrong choice. TapCell, PlayFrom and Hold act
 * as the player and meet the input locks, while a direct call of OnTap goes in behind them as the
 * computer does. The tests then read the board text, the screen's labels or the last tip.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class TapTests
{
    [Fact]
    public void The_player_is_shut_out_during_playback_and_on_the_computers_turn_but_the_computer_is_not()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (5, Enemy()));
        game.TapCell(17);
        game.TapCell(18);
        // This tap comes while the step to 18 is still being played back, so it must be lost and
        // not queued: the piece is still on 18 once the game is idle.
        game.TapCell(19);
        game.RunUntilIdle();
        Assert.Equal("5:10|18:4", game.BoardText());

        // The index and the current player are set together, so that both name the computer's side
        // before the player tries to move its piece.
        game.War.Now_Player = game.War.PlayerList[game.War.PlayerIndex = 1];
        game.PlayFrom(5, 4);
        Assert.Equal("5:10|18:4", game.BoardText());

        game.Cell(5).OnTap(null);
        game.Cell(6).OnTap(null);
        Assert.Equal("6:10|18:4", game.BoardText());
    }

    [Fact]
    public void A_pending_skill_gets_the_taps_on_cells_even_under_the_lock_and_holes_take_none()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (5, Enemy()));
        var touched = new List<int>();
        EventCenter.AddListener<Map_Button>(eEventType.JINNENG_TOUCH, cell => touched.Add(cell.Id));
        game.War.WP.NowJineng = Stage.Spawn("Skill").Add<PassiveJiNeng>();
        game.War.MapLock = true;

        game.TapCell(17);
        // Place 0 in the button list is a hole. Calling OnTap directly gets past the map lock, so
        // only the cell itself can turn this tap down.
        game.War.Map_ButtonList[0].OnTap(null);

        Assert.Equal([17], touched);
        Assert.Null(game.War.Now_Player.Now_MapButton);
    }

    [Fact]
    public void A_tap_fills_the_panel_of_the_general_or_the_soldier()
    {
        using var game = TestGame.InBattle(
            Boards.Cross,
            (17, Spear(hp: 90.5f).With(piece => piece.attackBuffAdd = 0.154f)),
            (5, Enemy()),
            (29, Spear().AsSoldier().With(piece => piece.attackBuffAdd = -0.15f)));
        var screen = game.War.WP;
        // The detail part opens for a general who is in this list; the enemy on 5 is not in it and
        // gets the panel without the detail.
        game.War.ShangZhenList.Add(new HeroData { Id = game.PieceAt(17).Id });
        var detail = screen.WuJiangTips.Node.Child("Detail");
        (bool, bool, bool) Showing() => (screen.WuJiangTips.IsActive, screen.SoldierTips.IsActive, detail.ActiveInHierarchy);

        game.TapCell(17);
        Assert.Equal((true, false, true), Showing());
        Label[] labels = [screen.WuJiangTipsName, screen.WuJiangTipsHP, screen.WuJiangTipsAttack, screen.WuJiangTipsAttackAdd];
        // Fractions are shown as whole numbers: 90.5 hit points read 91 and a bonus of 0.154 reads
        // +15%.
        Assert.Equal(["關羽", "91", "40", " (+15%)"], labels.Select(label => label.Text));

        game.TapCell(5);
        Assert.Equal((true, false, false), Showing());
        Assert.False(screen.WuJiangTipsAttackAdd.IsActive);

        game.TapCell(29);
        Assert.Equal((false, true, false), Showing());
        Assert.Equal(" (-15%)", screen.SoldierTipsAttackAdd.Text);

        game.TapCell(14);
        Assert.Equal((false, false, false), Showing());
    }

    [Fact]
    public void The_panel_follows_the_shown_piece_whatever_changes_it_and_only_that_piece()
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear(hp: 30)), (5, Enemy()), (29, Spear().AsSoldier()));
        var (screen, general) = (game.War.WP, game.PieceAt(17));
        game.TapCell(17);
        // The troop tip is opened before the changes, to show that refreshing the numbers does not
        // close it.
        game.Tap(screen.WuJiangTips.Node.Child("BingZhong"));

        general.UpdateHp(100);
        general.attackBuffAdd = 0.2f;
        game.Step();
        Assert.Equal(("130", " (+20%)"), (screen.WuJiangTipsHP.Text, screen.WuJiangTipsAttackAdd.Text));
        Assert.True(screen.WuJiangTipsBingZhongTips.ActiveSelf);

        game.TapCell(29);
        // The general drops from 130 to 82 while the soldier is shown, so the 130 left on his
        // hidden panel proves that it is no longer refreshed.
        general.UpdateHp(-48);
        game.Step();
        Assert.Equal(("100", "130"), (screen.SoldierTipsHP.Text, screen.WuJiangTipsHP.Text));
    }

    [Fact]
    public void A_story_piece_is_described_on_a_tap_and_explained_on_a_long_press()
    {
        using var game = TestGame.InPuzzle(new("17:1|5:2"));
        var screen = game.War.WP;

        // Half a second still counts as a tap and 0.7 seconds as a long press, so the limit has to
        // stay between the two.
        game.Hold(game.Cell(17).Node, 0.5f);
        Assert.Equal(("甲將軍", "先鋒", "勇冠三軍"), (screen.ChessDataName.Text, screen.ChessDataTitle.Text, screen.ChessDataInfo.Text));
        Assert.False(game.IsShowing("TipBG"));

        game.Hold(game.Cell(5).Node, 0.7f);
        Assert.True(game.IsShowing("TipBG"));
    }

    [Theory]
    [InlineData(0, 16, "请选择棋子")]
    [InlineData(1, 17, "请选择不可移动棋子")]
    [InlineData(-1, 16, "请选择空白位置招募棋子")]
    public void Silk_bags_and_recruiting_refuse_the_wrong_cell(int bag, int cell, string tip)
    {
        // Bag -1 stands for recruiting. The piece is placed so that the tapped cell is wrong:
        // empty where a piece is wanted, taken where an empty cell is wanted, or holding a movable
        // piece.
        using var game = TestGame.InPuzzle(new(bag < 0 ? "16:1" : "17:1") { Types = { [1] = "5" } });
        (game.War.WP.isSilking, game.War.WP.isZhaomu, game.War.WP.UseSilkBagIndex) = (bag >= 0, bag < 0, bag);

        game.TapCell(cell);

        Assert.Equal(tip, UIManager.instance.LastTip);
        Assert.Single(game.War.ChessList);
    }
}
