/*
 * Checks how the human attacks and casts skills from the battle screen. An attack starts from a
 * selected piece, a skill from the Shu list; both then wait for a target, and IsSkillPending tells
 * whether one is awaited. The tests cover the reasons for refusal and their order, what an action
 * costs, and what is blocked while a skill waits or after it has been launched. Silence and
 * ChooseGuanYu prepare the two situations that recur.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Versus;
using Ruze.Game.Battle.Scene;

namespace Ruze.Game.Tests.Battle.Scene;

/// <summary>Liu Bei stands on 24 below the boss, Guan Yu on 23 and Zhang Fei on 25.</summary>
public sealed class SkillControlTests : IDisposable
{
    private const string Attack = "AllPKPlayButton/Attack";

    private readonly TestGame game = TestGame.InBiography(new BiographySample($"17:{BiographySample.Boss}"));

    private War_Panel Screen => game.War.WP;

    private Player Human => game.War.PlayerList[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(17, 0, true, "请先选择我方棋子")]
    [InlineData(24, 0, true, "行动力不足")]
    [InlineData(24, 1, true, "当前棋子已经操作，请选择另外棋子")]
    [InlineData(24, 1, false, "当前棋子无法普通攻击，请选择另外棋子")]
    public void A_refused_attack_gives_the_first_reason(int selected, int power, bool hasAttacked, string tip)
    {
        // The piece is silenced in all four cases, so the last reason holds throughout and an
        // earlier one must win over it. In the second case the lack of points also hides that the
        // piece has already attacked.
        Silence(game.PieceAt(24));
        (Human.Power, game.PieceAt(24).isNormalAttack) = (power, hasAttacked);
        game.TapCell(selected);

        game.Tap(Attack);

        Assert.Equal((tip, false), (UIManager.instance.LastTip, Screen.IsSkillPending));
    }

    [Fact]
    public void An_attack_is_aimed_through_the_overlay_and_costs_an_action_point()
    {
        game.TapCell(24);
        game.Tap(Attack);
        game.TapCells(17);

        // isNormalAttack is true once the attack has been made, not while it is available.
        Assert.Equal((2, true), (Human.Power, game.PieceAt(24).isNormalAttack));
        Assert.False(game.IsShowing("JiNengBG"));
    }

    [Fact]
    public void The_list_has_the_generals_who_may_cast_with_their_cost_and_cool_down()
    {
        Silence(game.PieceAt(24));
        game.PieceAt(25).JiNengCDindex = 1.5f;
        // This puts a soldier on the board, who must not turn up in the list of generals.
        game.Drag(Screen.chessMove.Node, game.Cell(29).Node);

        game.Tap("Shu");

        Assert.Equal(["关羽", "张飞"], Screen.GeneralName.Where(name => name.IsActive).Select(name => name.Text));
        // The cool down of 1.5 is cut to a whole 1 for display; a general without one shows no
        // label.
        Assert.Equal(["CD:1"], Screen.GeneralJnengCD.Where(label => label.IsActive).Select(label => label.Text));
        Assert.Equal(("消耗：40点怒气", 455), (Screen.GeneralXiaoHao[0].Text, Screen.ShuSoldierView.Content.Size.Y));
    }

    /// <summary>
    /// The skill costs 40 anger, so 39 is one short. A cool down of 0.5 still refuses, although the
    /// tip rounds it down to 0 rounds.
    /// </summary>
    [Theory]
    [InlineData(39, 1, "怒气不足")]
    [InlineData(40, 0.5f, "该技能CD，剩余0回合")]
    public void A_refused_skill_leaves_the_list_open(int anger, float coolDown, string tip)
    {
        game.PieceAt(23).JiNengCDindex = coolDown;
        ChooseGuanYu(anger);
        Assert.Equal((tip, false, true), (UIManager.instance.LastTip, Screen.IsSkillPending, game.IsShowing("ShuBG")));
    }

    [Fact]
    public void While_a_skill_waits_no_other_action_begins_and_giving_it_up_costs_nothing()
    {
        game.TapCell(24);
        ChooseGuanYu(anger: 40);
        var waiting = Screen.NowJineng;
        Assert.NotNull(waiting);

        foreach (string button in new[] { Attack, "Shu", "Pass", "ShuaXin" })
            game.Tap(button);
        game.Drag(Screen.chessMove.Node, game.Cell(29).Node);
        // Calling the handler directly gets past whatever covers its button, so the refusal has to
        // come from the handler.
        Screen.onPKzhao();

        Assert.Same(waiting, Screen.NowJineng);
        Assert.DoesNotContain(["ShuBG", "ZhaoBG"], game.IsShowing);
        game.Tap("AllSelect/Close");
        Assert.Equal((false, 0, 3, 40), (Screen.IsSkillPending, game.War.PlayerIndex, Human.Power, Human.Anger));
    }

    [Fact]
    public void A_launched_skill_can_neither_be_given_up_nor_cut_short_by_passing()
    {
        ChooseGuanYu(anger: 40);
        game.TapCell(17);

        // The click handler is called without a tap, so this tests the handler itself and not
        // whether the button can be reached.
        Screen.JiNengClose_Btn.OnClick(default!);
        game.Tap("Pass");
        game.RunUntilIdle();

        Assert.Equal(0, game.War.PlayerIndex);
        // Damage proves that the skill ran to its end; the boss is found by Id, not by his cell.
        Assert.True(game.War.ChessList.Single(piece => piece.Id == BiographySample.Boss).getHP() < 900);
    }

    /// <summary>
    /// The buff stops its bearer both from making normal attacks and from being listed as a caster.
    /// </summary>
    private static void Silence(Chess piece) => piece.BuffList.Add(new Buff_PK_ChessEffect_10 { chess = piece });

    private void ChooseGuanYu(int anger)
    {
        // Anger is set first because choosing the row compares it with the cost.
        Human.Anger = anger;
        game.Tap("Shu");
        game.Tap("General1");
    }
}
