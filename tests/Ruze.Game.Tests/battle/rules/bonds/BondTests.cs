/*
 * Checks the bonds between generals: which level is active, what a bond gives, when it acts and
 * how its table is read. Battle replaces the bond table with the rows of the test, places three
 * generals of level 1 and works out the active bonds of side 0; Open then fires the opening
 * effects. The table has to be in place before CreateActiveConfig is called, and a test that needs
 * side 1 fills that side's list and calls it again for 1.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Bonds;
using Ruze.Tool;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Bonds;

public class BondTests
{
    private const int First = 17, Second = 18, Outsider = 19;
    private const string Pair = "17:1|18:1";

    private static JiBanManager Bonds => JiBanManager.Instance;

    [Theory]
    [InlineData(15, 20, "3")]
    [InlineData(20, 14, "2")]
    [InlineData(1, 7, "1")]
    [InlineData(20, 0, null)]
    public void The_weakest_member_sets_the_level_and_each_side_has_its_own(int firstLevel, int secondLevel, string? level)
    {
        using var game = Battle(Row(2, Pair), Row(2, "17:8|18:8", level: 2), Row(2, "17:15|18:15", level: 3));
        game.War.EnemyShangZhenList.AddRange(
            [new() { Id = First, level = firstLevel }, new() { Id = Second, level = secondLevel }]);

        Bonds.CreateActiveConfig(1);

        // A level is reached when both members reach the number beside their id. So 20 and 14 miss
        // the 15 of level 3 and get level 2, and a member at 0 misses even level 1, which leaves
        // no bond.
        Assert.Equal(level, Bonds.GetActiveConfig(1, 2)?.level);
        Assert.Equal("1", Bonds.GetActiveConfig(0, 2)?.level);
    }

    [Fact]
    public void An_opening_bond_strengthens_its_members_and_their_side_once_in_a_battle()
    {
        using var game = Battle(Row(7, Pair, "104:50%|107:1|108:25%|109:50%:17|110:10%|209:20:19|210:2|999:5"));
        var (first, side) = (game.PieceAt(First), game.War.Now_Player);
        (first.criticalStrikeRate, first.continuityHurt, first.finalInjuryFree, side.Anger) = (0.5f, 0.25f, 0.1f, 190);

        Open(game);
        // The second opening must change nothing, or the sums below would be counted twice.
        Open(game);

        // The first two rates grow in proportion, 0.5 by half to 0.75 and 0.25 doubled to 0.5,
        // while the last is a plain sum of 0.1 and 0.1.
        Assert.Equal((0.75f, 0.5f, 0.2f), (first.criticalStrikeRate, first.continuityHurt, first.finalInjuryFree));
        Assert.Equal((50, 150, 150), (first.baseAttackNormal, first.baseHpMax, first.baseHpNormal));
        // The enemy heads the list and has the first general's id, yet keeps 40 and 100. The hit
        // points go only to 17, whom the effect names, and the outsider gets nothing.
        Assert.Equal(
            [(40, 100), (50, 150), (50, 100), (40, 100)],
            game.War.ChessList.Select(piece => (piece.getAttack(), piece.getHP())));
        // 190 and 20 would be 210, but anger stops at 200. The unknown effect 999 is passed over
        // without harm to the others.
        Assert.Equal((200, "200/200", 2, 3), (side.Anger, game.War.WP.PKshuNum.Text, side.PowerAdd, side.Power));

        // Working out the active bonds again makes them ready to act once more, so the bonus of 2
        // is added a second time.
        Bonds.CreateActiveConfig(0);
        Open(game);
        Assert.Equal(4, side.PowerAdd);
    }

    [Theory]
    [InlineData(1, 60, 0)]
    [InlineData(5, 40, 30)]
    [InlineData(8, 60, 30)]
    public void A_pair_bond_acts_once_when_one_of_the_two_falls(int kind, int attack, int anger)
    {
        using var game = Battle(Row(kind, Pair, "108:50%|209:30"));
        var (survivor, side) = (game.PieceAt(Second), game.War.Now_Player);
        var lastFriend = game.Put(24, Spear());
        Open(game);
        // This enemy shares the id of a member and the next piece to fall is no member, so neither
        // death may set off the bond.
        game.PieceAt(5).Die(Death.Ordinary);
        game.PieceAt(Outsider).Die(Death.Ordinary);
        Assert.Equal((40, 0), (survivor.getAttack(), side.Anger));

        game.PieceAt(First).Die(Death.Ordinary);
        // A further death on the same side, after the bond has acted, would raise the numbers
        // again if it were not used up.
        lastFriend.Die(Death.Ordinary);

        Assert.Equal((attack, anger), (survivor.getAttack(), side.Anger));
    }

    [Fact]
    public void Each_of_the_opening_kinds_applies_its_groups_of_effects()
    {
        using var game = Battle([.. Enumerable.Range(1, 39).Select(kind => Row(kind, Pair, "110:1|210:1"))]);
        var (piece, side) = (game.PieceAt(First), game.War.Now_Player);
        foreach (int kind in Enumerable.Range(1, 39))
        {
            (piece.finalInjuryFree, side.PowerAdd) = (0, 0);

            Bonds.GetJiBan(0, kind)!.activeEffect(ActiveScene.All, side, 0);

            // Kinds 1, 5 and 8 give nothing at the opening, as they wait for a death. The kind is
            // part of the compared values so that a failure names it.
            Assert.Equal(
                (kind, kind is not (1 or 5 or 8), kind is 7 or > 10),
                (kind, piece.finalInjuryFree > 0, side.PowerAdd > 0));
        }
    }

    [Fact]
    public void The_overview_gets_the_kinds_in_table_order_without_the_malformed_rows()
    {
        using var game = Battle(
            Row(9, "17:1|18:1|19:1"), Row(2, Pair), Row(2, "17:1|18", level: 2), Row(9, Pair, level: 2), Row(4, Pair, "108"));

        var kinds = WuJiangJiBanUtil.Instance.WuJiangJiBanItemList;

        // Kind 9 takes its three members from its first row and its top level from its second.
        // Kind 2 stays at level 1 because its level 2 row has a member without a number, and kind
        // 4 drops out with its broken effect.
        Assert.Equal(
            [(9, 3, 2), (2, 2, 1)],
            kinds.Select(kind => (kind.type, kind.WuJiangCount, kind.WuJiangJiBanList[0].maxLevel)));
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("WuJiangJiBanConfig error")));
        Assert.Equal("bond.peachGarden", kinds[0].WuJiangJiBanList[0].name);
    }

    private static WuJiangJiBanConfig Row(int kind, string members, string effect = "", int level = 1) => new()
    {
        Id = (kind * 10) + level,
        type = kind,
        level = $"{level}",
        name = "bond.peachGarden",
        value = members,
        effect = effect,
    };

    /// <summary>Three generals on the cells of their ids, after an enemy who has the first one's id.</summary>
    private static TestGame Battle(params WuJiangJiBanConfig[] rows)
    {
        // The enemy is placed first, so a search by id alone would find it before the general who
        // has the same id.
        var game = TestGame.InBattle(Boards.Cross, (5, Enemy().With(piece => piece.Id = First)));
        GameConfigDataBase.Tables.Replace<WuJiangJiBanConfig>(rows);
        foreach (int id in new[] { First, Second, Outsider })
        {
            game.Put(id, Spear().With(piece => piece.Id = id));
            game.War.ShangZhenList.Add(new HeroData { Id = id, level = 1 });
        }

        Bonds.CreateActiveConfig(0);
        return game;
    }

    private static void Open(TestGame game) => Bonds.ActiveJiBanEffect(ActiveScene.All, game.War.PlayerList[0], 0);
}
