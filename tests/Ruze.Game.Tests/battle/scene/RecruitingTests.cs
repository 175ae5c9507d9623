/*
 * Covers the two ways for the human to get new pieces in a biography battle: the Zhao list, where
 * a soldier is chosen and then a cell tapped, and the card, which is dragged onto the board and
 * can be rerolled with ShuaXin. Both draw on the human's action points. The tests also check that
 * the screen's flags and controls are restored after leaving the list, after a refusal and after a
 * turn that ends in the middle of a reroll.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class RecruitingTests : IDisposable
{
    private readonly TestGame game = TestGame.InBiography(new BiographySample($"5:{BiographySample.Dummy}"));

    private War_Panel Screen => game.War.WP;

    private Player Human => game.War.PlayerList[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_list_recruits_one_soldier_of_a_troop_type_that_the_side_fields()
    {
        game.Tap("Zhao");
        Assert.Equal([true, true, false, false], Screen.SoldierBtn.Select(row => row.Interactable));
        Assert.Equal("攻擊          46", Screen.SoldierAttack[1].Text);
        Assert.Contains("20%", Screen.SoldierInfo[1].Text);

        game.Tap("Soldier1");
        game.Tap("Qi");
        // The second choice must replace the first, which was backed out of through Qi; the
        // recruit is therefore a shield bearer.
        game.Tap("Soldier2");
        // Cell 24 is taken, so the tap gives only a tip and the choice stays pending for the tap
        // on 17.
        game.TapCell(24);
        Assert.Equal("请选择空白位置招募棋子", UIManager.instance.LastTip);
        game.War.Map_ButtonList[0].OnTap(null);
        game.TapCell(17);

        var soldier = game.PieceAt(17);
        Assert.Equal((true, Troop.Shield, 330, 10006), (soldier.isSoldier, soldier.Type, soldier.getHP(), soldier.myJiNeng?.Id));
        Assert.Equal(soldier.Name, Screen.SoldierTipsName.Text);
        Assert.Equal((2, 5), (Human.Power, game.War.ChessList.Count));
        game.Tap("Zhao");
        Assert.Equal("场上己方士兵不能超过1只", UIManager.instance.LastTip);
        Assert.False(Screen.isZhaomu);
    }

    [Fact]
    public void Leaving_the_list_gives_back_the_controls_and_the_board()
    {
        game.Tap("Zhao");
        game.Tap("Soldier1");
        game.Tap("Qi");
        game.TapAt(new Vector2(-900, 0));

        // These taps select the general on 24 and move him to 17. They would do neither if
        // recruiting were still waiting for a cell.
        game.TapCells(24, 17);

        Assert.Equal(3, game.PieceAt(17).Id);
        Assert.All(["Pass", "ChessSoldier"], name => Assert.True(game.CanTap(game.Find(name))));
    }

    [Fact]
    public void The_card_is_rerolled_once_for_two_quick_taps_and_recruits_what_it_shows()
    {
        // The draws are used in pairs, first the troop and then the camp: 3 and 4 give the bow of
        // camp 4, 1 and 2 the next card. A second reroll would use up the later pair and cost
        // another point.
        game.ScriptDraws(3, 4, 1, 2);
        game.Tap("ShuaXin");
        game.Tap("ShuaXin");
        game.RunUntilIdle();
        Assert.Equal((2, "弓兵"), (Human.Power, Screen.chessMove.Name));

        game.Drag(Screen.chessMove.Node, game.Cell(17).Node);
        game.RunUntilIdle();

        Assert.Equal((Troop.Bow, 4, 1), (game.PieceAt(17).Type, game.PieceAt(17).Camp, Human.Power));
        Assert.Equal((Troop.Spear, 2), (Screen.chessMove.Id, Screen.chessMove.Camp));
    }

    [Fact]
    public void The_card_and_its_button_come_back_with_the_humans_turn_even_if_it_ended_during_a_reroll()
    {
        game.ScriptDraws(4, 3);
        // The reroll is still running when Pass is tapped, since nothing lets time go by in
        // between.
        game.Tap("ShuaXin");
        game.Tap("Pass");
        Assert.DoesNotContain(["ChessSoldier", "ShuaXin"], game.IsShowing);

        game.RunUntilIdle();

        Assert.Equal((Troop.Strategist, 3), (Screen.chessMove.Id, Screen.chessMove.Camp));
        Assert.All(["ChessSoldier", "ShuaXin"], name => Assert.True(game.CanTap(game.Find(name))));
    }

    [Theory]
    [InlineData("Zhao")]
    [InlineData("ShuaXin")]
    public void Nothing_is_to_be_had_without_action_points(string button)
    {
        Human.Power = 0;
        game.Tap(button);
        Assert.Equal(("行动力不足", false, false), (UIManager.instance.LastTip, Screen.isZhaomu, Screen.ShuaXinLock));
    }
}
