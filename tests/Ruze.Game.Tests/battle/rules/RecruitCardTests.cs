/*
 * Checks recruiting a soldier by dragging a card onto the board: how near a cell it must be let
 * go, which refusal comes first, and how the tutorial limits it. The tests go through Drop, which
 * builds the card, drags it and checks that it has returned home, and then look at the cell, the
 * points and the tip.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Looks;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class RecruitCardTests
{
    private static bool HasRecruit(TestGame game, int cell) => game.Cell(cell).Piece is { isSoldier: true, Id: 2, Camp: 3 };

    /// <summary>Drops a shield of the third camp so far, in world units, to the right of the cell's middle.</summary>
    private static void Drop(TestGame game, int cell, float offset = 0)
    {
        // Puts soldier 2 on the list of soldiers before the card with the same id is dragged.
        game.War.ISoldierList.Add(new SoldierData { Id = 2, skillIds = "10006" });
        var card = PieceTemplates.Piece("Card").At(600, 0).Under(game.War.WP.StoryPlay).Add<ChessMove>();
        (card.Id, card.Camp) = (2, 3);
        var home = card.Node.CanvasPosition;

        game.Drag(home, Space.WorldToCanvas(game.Cell(cell).Position + new Vector2(offset, 0)));

        // Because this stands in the helper, the return is checked after accepted and refused
        // drops alike.
        Assert.True(Vector2.Distance(home, card.Node.CanvasPosition) < 0.1f);
    }

    /// <summary>
    /// The two offsets lie on either side of the limit, which is between 0.84 and 0.86 world units.
    /// The soldier on 29 is a summon and does not use up the one place for soldiers, and recruiting
    /// costs one point.
    /// </summary>
    [Theory]
    [InlineData(0.84f, true)]
    [InlineData(0.86f, false)]
    public void The_card_recruits_when_let_go_near_an_empty_cell_and_always_goes_home(float offset, bool recruits)
    {
        using var game = TestGame.InBattle(
            Boards.Cross, (17, Spear()), (5, Enemy()), (29, Spear().AsSoldier().With(p => p.isSummon = true)));
        Drop(game, 19, offset);
        Assert.Equal((recruits, recruits ? 2 : 3), (HasRecruit(game, 19), game.War.Now_Player.Power));
    }

    /// <summary>
    /// The drops all land on the occupied cell 17, so the last reason applies in each row. The
    /// first row breaks all three conditions and must name the points; the second has points and
    /// must name the soldier limit.
    /// </summary>
    [Theory]
    [InlineData(0, true, "行动力不足")]
    [InlineData(1, true, "场上己方士兵不能超过1只")]
    [InlineData(1, false, "请选择空白位置招募棋子")]
    public void A_refused_drop_gives_the_first_reason(int power, bool hasSoldier, string tip)
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, hasSoldier ? Spear().AsSoldier() : Spear()));
        game.War.Now_Player.Power = power;

        Drop(game, 17);

        Assert.Equal(tip, UIManager.instance.LastTip);
        Assert.Equal((1, power), (game.War.ChessList.Count, game.War.Now_Player.Power));
    }

    [Theory]
    [InlineData(0, 19, true)]
    [InlineData(0, 18, false)]
    [InlineData(1, 19, false)] // past the end of the script
    public void The_tutorial_accepts_only_the_drop_that_it_asks_for(int step, int cell, bool recruits)
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (5, Enemy()));
        // Sets the script by name and position. The list has one entry, so index 1 is past its
        // end, and then even a drop on 19 is refused. Cell 18 is empty as well, so it is the
        // script that turns that drop down.
        var global = Global_Data.Instance;
        (global.NowNewBie, global.NewbieThisTimeIndex) = ("LieZhuan_War2", step);
        global.NewbieThisTimeList = [new NewbieConfig { Type = 5, Place = "19" }];

        Drop(game, cell);

        Assert.Equal(recruits, HasRecruit(game, cell));
    }
}
