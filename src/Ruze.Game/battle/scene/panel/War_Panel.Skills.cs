/*
 * Starts skills and passes the player's answers to the one that is pending. A normal attack takes
 * the same road as a general's skill: onNormalAttack builds a row for the selected piece and hands
 * it to StartSkill, which stores the created skill in NowJineng and runs it. IsSkillPending reads
 * that field and is the gate that keeps a second skill from starting. The sure and close buttons
 * do not touch the skill directly but broadcast an event through TellWaitingSkill.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Battle.Scene;

// The attack button, and the widgets that a pending skill works with.
public sealed partial class War_Panel
{
    public bool IsSkillPending => NowJineng.IsAlive();

    public Button AttackBtn => field ??= AllPKPlayButton.Child<Button>("Attack");

    /// <summary>Dims the board while a skill is pending.</summary>
    public Node JiNengBG => field ??= StoryPlay.Child("JiNengBG");

    /// <summary>The hint and the two buttons, which only the human's skills show.</summary>
    public Node JiNengBG_AllSelect => field ??= JiNengBG.Child("AllSelect");

    public Label JiNengBG_Text => field ??= JiNengBG_AllSelect.Child<Label>("Text");

    public Button JiNengClose_Btn => field ??= JiNengBG_AllSelect.Child<Button>("Close");

    public Button JiNengSure_Btn => field ??= JiNengBG_AllSelect.Child<Button>("Sure");

    /// <summary>The cut-in of a skill's caster.</summary>
    public Node LiHui => field ??= Node.Child("CutIn/LiHui");

    public Image LiHuiBG => field ??= LiHui.Child<Image>("LiHuiBG");

    public Image LiHuiImage => field ??= LiHui.Child<Image>("LiHuiImage");

    public Image LiHuiNameBG => field ??= LiHui.Child<Image>("NameBG");

    public Label LiHuiName => field ??= LiHui.Child<Label>("Name");

    public void onNormalAttack()
    {
        MusicManager.Touch();
        if (IsSkillPending)
            return;

        // The button's pulse plays even if the attack is refused below.
        AttackBtn.Node.ScaleTo(1.2f, 0.15f).Eased(Ease.InOutBack).OnComplete(() => AttackBtn.Node.SetScale(1));
        // No mover, no selected cell, an empty cell and an opponent's piece all end in the same
        // tip. Otherwise the attack is a fresh row with Power 1 and the type that the piece names.
        if (War.Now_Player?.Now_MapButton?.Piece is not { } piece || piece.isOpponent())
            UIManager.Tip("请先选择我方棋子");
        else if (WhyNoAttackBy(piece) is { } reason)
            UIManager.Tip(reason);
        else
            StartSkill(new JiNengConfig { Power = 1, Type = piece.GetNormalAttackType() }, piece);
    }

    /// <summary>
    /// Returns the first obstacle or null: the side's action points, then whether this piece has
    /// already acted, then whether it can attack at all.
    /// </summary>
    private static string? WhyNoAttackBy(Chess piece)
    {
        if (War.Now_Player.Power <= 0)
            return Tips.NoPower;
        if (piece.isNormalAttack)
            return "当前棋子已经操作，请选择另外棋子";
        return piece.CanNormalAttack() ? null : "当前棋子无法普通攻击，请选择另外棋子";
    }

    private void StartSkill(JiNengConfig row, Chess caster)
    {
        NowJineng = JiNengFactory.Create(row, caster);
        // The factory may give no skill for a row. NowJineng is then null, nothing is pending, and
        // the skill list stays open for another choice.
        if (NowJineng is null)
            return;

        ShuBG.SetActive(false);
        NowJineng.UseJiNeng();
    }

    private void BindSkillControls()
    {
        // The Still starts disabled and is handed to CutInPause as the battle it controls.
        LiHui.Add(new CutInPause { Battle = StoryPlay.Add(new Still { Enabled = false }) });
        AttackBtn.Clicked += onNormalAttack;
        JiNengClose_Btn.Clicked += () => TellWaitingSkill(eEventType.JINNENG_GIVEUP);
        OnTouch(JiNengSure_Btn, () => TellWaitingSkill(eEventType.JINNENG_SURE));
    }

    private void TellWaitingSkill(eEventType answer)
    {
        // Once the skill is in its Launch state, or none is alive, an answer is dropped.
        if (NowJineng.IsAlive() && NowJineng.jiNengState != JiNengState.Launch)
            EventCenter.Broadcast(answer);
    }

    /// <summary>
    /// Puts back what a skill or a button's tween may have left half done: scales, the shifted
    /// board, the dimming and the cut-in.
    /// </summary>
    private void ResetSkillControls()
    {
        AttackBtn.Node.SetScale(1);
        StoryPlay.AnchoredPosition = Vector2.Zero;
        JiNengBG.SetActive(false);
        JiNengSure_Btn.Node.SetActive(false);
        LiHui.Hidden().SetScale(1);
        LiHuiName.Node.SetActive(false);
        LiHuiNameBG.FillAmount = 0;
    }
}
