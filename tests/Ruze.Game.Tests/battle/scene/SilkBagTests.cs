/*
 * Checks the three silk bags of a story battle, whose effects depend on the server's answer to the
 * spending request. The constructor sets up a level with a hero, a rebel and a rock, gives one bag
 * of each sort and enters the battle. The tests then drop or answer the request and look at the
 * bags left, the steps and the pieces.
 */
using static Ruze.Harness.StorySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class SilkBagTests : BattleScreenTest
{
    private const string Spend = "/user/updateUserTips";

    private readonly SectionConfig level = Level((17, Hero), (18, Rebel), (1, Rock));

    public SilkBagTests()
    {
        level.Step = "17:19";
        Array.Fill(Global.SilkBagMoney, 1);
        Game.EnterStory(level);
    }

    [Theory]
    [InlineData(0, "useTips1", 1, 8, 2)]
    [InlineData(1, "useTips2", 1, 9, 3)]
    [InlineData(2, "useTips3", 3, 7, 2)]
    public void One_bag_in_a_battle_acts_once_the_server_has_taken_it(int bag, string key, int value, int steps, int pieces)
    {
        Press("Jin");
        Game.Wire.Drop(Spend);
        Use(bag);
        // The dropped request leaves the bag, the 8 steps and the 3 pieces as they were, so the
        // same bag can be tried again below.
        Assert.Equal((1, 8, 3), (Global.SilkBagMoney[bag], War.NowStep, War.ChessList.Count));

        Game.Wire.Answer(Spend);
        Use(bag);
        Assert.Equal((0, steps, pieces), (Global.SilkBagMoney[bag], War.NowStep, War.ChessList.Count));
        // Index 1 is the second request, because the dropped one was recorded too.
        Assert.Equal(value, Game.Wire.Sent(Spend)[1].Int(key));

        Press("Jin");
        Assert.Equal("每局只能使用一次锦囊", UIManager.instance.LastTip);
    }

    [Fact]
    public void A_refused_step_bag_removes_no_piece_for_free()
    {
        Game.Wire.Drop(Spend);
        Press("Jin", "Bag1/UseBag");

        // Tapping a piece is how bag 0 removes it. The refused bag 1 must not leave the screen
        // waiting for such a tap.
        War.CellById(1)!.OnTap(null);

        Assert.Equal(Rock, KindAt(1));
    }

    [Fact]
    public void A_divination_that_cannot_be_made_sends_nothing()
    {
        level.Step = "";
        Press("Jin", "Bag2/UseBag");
        Assert.Equal("天机不可泄露", UIManager.instance.LastTip);

        Press("SilkBagBack");
        Game.TapCells(17, 10);
        Press("Jin", "Bag2/UseBag");
        // Step is still empty here, yet the tip is about the battle having begun, so that check
        // comes first. The shortage below outranks both.
        Assert.Equal("只能在战斗开始前占卜", UIManager.instance.LastTip);

        Global.SilkBagMoney[2] = 0;
        Press("Bag2/UseBag");
        Assert.Equal("锦囊不足", UIManager.instance.LastTip);
        Assert.Empty(Game.Wire.Sent(Spend));
    }

    private void Use(int bag)
    {
        // Once Use is gone, the press is left out and bag 0 goes on with the tap on the rock
        // alone.
        if (Game.IsShowing("Use"))
            Press($"Bag{bag}/UseBag");
        if (bag == 0)
            Game.TapCells(1);
    }
}
