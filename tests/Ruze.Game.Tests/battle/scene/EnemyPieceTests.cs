/*
 * Builds computer-side pieces from configuration rows and checks what the rows turn into: soldier
 * or general, troop type, skills, passives and buffs. Place edits a sample row, stores it in the
 * config tables and creates the piece from it on cell 17, so a test only states the columns it
 * cares about. The tests share one battle, which is disposed of after the test. The boulder test
 * skips Place and creates its piece with isBarrier set.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Kinds;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class EnemyPieceTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle(Boards.Cross);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A lone skill id ends up in myJiNeng and leaves the weighted lists empty. "135:60|112:40"
    /// does the reverse: myJiNeng stays null and the lists hold 135 with 60 and 112 with 40.
    /// </summary>
    [Theory]
    [InlineData("", 0, true, 0f, null, "")]
    [InlineData("10001", 0, true, 0f, 10001, "")]
    [InlineData("135", 79, false, 1.5f, 135, "")]
    [InlineData("135:60|112:40", 80, false, 2.5f, null, "135:60 112:40")]
    public void The_first_skill_tells_a_general_from_a_soldier(
        string skills, int draw, bool isSoldier, float coolDown, int? only, string weighted)
    {
        // The draw must be scripted before the piece is created, because creation is what uses it.
        game.ScriptDraws(draw);
        var piece = Place(row => row.skillIds = skills);

        Assert.Equal((isSoldier, coolDown, only), (piece.isSoldier, piece.JiNengCDindex, piece.myJiNeng?.Id));
        var choices = piece.myJiNengList.Zip(piece.myJiNengRateList, (skill, rate) => $"{skill.Id}:{rate}");
        Assert.Equal(weighted, string.Join(' ', choices));
        Assert.Equal(!isSoldier, piece.ComboEffect!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("hero.zhugeliang", "", Troop.Strategist, 21)]
    [InlineData("hero.zhugeliang", "43", Troop.Strategist, 43)]
    [InlineData("hero.zhugeliang", "1000", Troop.Strategist, null)]
    [InlineData("hero.huaxiong", "", Troop.Spear, null)]
    public void A_boss_takes_after_the_general_of_his_name(string name, string passive, int troop, int? expectedPassive)
    {
        var boss = Place(row => (row.Name, row.passiveSkillIds, row.skillIds) = (name, passive, "135"));
        // An empty passive column falls back on 21 for this name, 43 replaces it, and 1000 yields
        // no passive at all. SingleOrDefault would throw on a second one.
        Assert.Equal((troop, expectedPassive), (boss.Type, boss.PassiveSkillList.SingleOrDefault()?.Id));
    }

    [Fact]
    public void An_officer_has_the_troop_type_of_his_portrait() =>
        Assert.Equal(Troop.Bow, Place(row => (row.Name, row.Icon, row.skillIds) = ("黃祖", "soldier3", "105")).Type);

    [Fact]
    public void A_soldier_takes_its_troop_type_its_attack_and_the_buffs_that_are_known()
    {
        // Of the three buff entries only "0:3" yields a buff; the empty one and "9:1" are passed
        // over without an error.
        var soldier = Place(row => (row.Name, row.normalSkillIds, row.Buffs) = ("soldier.bow", "14", "0:3||9:1"));

        Assert.Equal((Troop.Bow, 14, 14), (soldier.Type, soldier.GetNormalAttackType(), soldier.myNormalJiNeng?.Type));
        Assert.IsType<Buff_Type_3>(Assert.Single(soldier.BuffList));
    }

    [Fact]
    public void The_boulder_is_a_bare_picture_that_keeps_no_battle_going()
    {
        game.War.WP.CreateOneLieZhuanSoldierChess("101010109", game.Cell(17), game.War.PlayerList[1], isBarrier: true);
        var boulder = game.PieceAt(17);

        Assert.True(boulder.isBarrier && !boulder.IsBattleChess() && !boulder.CanMoveChess());
        Assert.DoesNotContain([boulder.HPRect, boulder.NPC_Name.Node, boulder.CampColor.Node], part => part.ActiveSelf);
    }

    private Chess Place(Action<LieZhuanSoldierConfig> change)
    {
        // The row keeps Id 1, the id that the creation call asks for, and must be in the tables
        // before that call.
        var row = BiographySample.Enemy(1, "soldier.spear", "zhugeliang", attack: 10, hp: 100, skills: "");
        change(row);
        GameConfigDataBase.Tables.Put(row);
        game.War.WP.CreateOneLieZhuanSoldierChess("1", game.Cell(17), game.War.PlayerList[1], isBarrier: false);
        return game.PieceAt(17);
    }
}
