/*
 * Checks what the battle screen shows during a turn: arrows and marks, stars, guiding hands, short
 * cuts and cell effects. xUnit builds the class anew for each case, so all start from the same
 * cross board, with spears at 16 and 17 between enemies at 15 and 18. A test changes War or
 * Global, lets the game step or run, and then reads Screen.
 */
using Ruze.Game.Battle.Rules;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class TurnStatusTests()
    : BattleScreenTest(TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy()), (16, Spear()), (15, Enemy())))
{
    /// <summary>
    /// Each active arrow is matched to the playable cell nearest to it, in the order of the arrow
    /// list, so the expected ids must follow that order too.
    /// </summary>
    private static IEnumerable<int> ArrowCells => Screen.All_JianTou_Ruze.Where(arrow => arrow.ActiveInHierarchy)
        .Select(arrow => War.PlayableCells.MinBy(cell => Vector2.Distance(cell.Position, arrow.Position))!.Id);

    [Fact]
    public void Arrows_show_where_the_selected_piece_of_the_human_can_go()
    {
        // An enemy holds 18, so the arrow to the right points beyond it to 19; on the left both 16
        // and 15 are taken.
        Game.TapCells(17);
        Assert.Equal([10, 24, 19], ArrowCells);

        Game.TapCells(19);
        Assert.Equal([12, 26, 20], ArrowCells);

        Game.TapCells(18);
        Assert.Empty(ArrowCells);
        Assert.True(Screen.Select.ActiveInHierarchy);
        Assert.Equal([1, 3, 7, 13, 21, 27, 31, 33], War.JingJiList.Select(thorns => thorns.Parent!.Get<Map_Button>().Id));
    }

    [Theory]
    [InlineData(2, 5, 3)]
    [InlineData(3, 5, 2)]
    [InlineData(3, 4.5f, 1)]
    public void A_biography_shows_the_stars_that_are_still_to_be_had(int lineUp, float roundsLeft, int stars)
    {
        Game.MakeItABiography(stage: 1, stages: 1);
        // Two generals with five rounds left keep three stars; a third general costs one, and 4.5
        // rounds cost another.
        War.ShangZhenList.AddRange(Enumerable.Repeat(new HeroData(), lineUp));
        (War.RoundIndexLieZhuan, War.RoundIndexAdd) = (roundsLeft, 12);

        Game.Step();

        Assert.Equal(stars, Screen.LieZhuanStar.Children.Count(star => star.ActiveSelf));
        Assert.Equal(("回合：10/10", 3), (Screen.AllRoundText.Text, Screen.PKPower.Count(pip => pip.ActiveSelf)));
    }

    [Theory]
    [InlineData(1, 50, false, false)]
    [InlineData(0, 49, true, false)]
    [InlineData(0, 50, false, true)]
    public void A_hand_guides_a_player_who_idles_without_action_points(int power, int anger, bool atPass, bool atSkill)
    {
        Game.MakeItABiography(stage: 1, stages: 1);
        (War.Now_Player.Power, War.Now_Player.Anger) = (power, anger);

        // These 3.1 seconds are enough for the hand to come. Without power, 50 anger sends it to
        // the skill and 49 to the pass button.
        Game.Run(3.1f);
        Assert.Equal((atPass, atSkill), (Screen.Hand3.ActiveSelf, Screen.Hand4.ActiveSelf));

        Game.TapCell(2);
        Assert.False(Screen.Hand3.ActiveSelf || Screen.Hand4.ActiveSelf);
    }

    [Fact]
    public void Only_an_administrator_has_the_short_cuts()
    {
        Assert.False(Game.IsShowing("FastWin"));
        Global.canLogic = true;
        War.Now_Player.Anger = 150;
        Game.Step();

        Press("AddAnger", "FastWin");

        Assert.Equal("200/200", Screen.PKshuNum.Text);
        Assert.Equal([(true, true)], Results);
    }

    [Theory]
    [InlineData("", 0, new[] { 2, 4 })]
    [InlineData("", 1, new[] { 2 })]
    [InlineData("LieZhuan_War", 0, new int[0])]
    public void Random_cell_effects_take_free_inner_cells_but_spare_a_tutorial(string tutorial, int effectDraw, int[] cells)
    {
        Global.NowNewBie = tutorial;
        // Random numbers are taken from this list in order, so an added or dropped draw shifts the
        // ones after it.
        Game.ScriptDraws(effectDraw == 0 ? [0, 0, 0, 0] : [0, effectDraw, 1, 0]);

        Screen.randomGenMapBlock();

        Assert.Equal(cells, War.PlayableCells.Where(cell => cell.BuffList.Count > 0).Select(cell => cell.Id));
    }
}
