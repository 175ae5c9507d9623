using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;
using Ruze.Game.Battle.Skills;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Harness.Bot;

/// <summary>The taps and drags behind each of the bot's actions.</summary>
internal sealed class Hand(TestGame game)
{
    /// <summary>Ample for a page to open or a banner to pass.</summary>
    private const float LongestCover = 5;

    /// <inheritdoc cref="BattleReport.Deeds"/>
    public List<string> Deeds { get; } = [];

    private static War_Data War => War_Data.Instance;

    private static War_Panel Screen => War.WP;

    private static TargetedJiNeng? Aiming =>
        Screen.IsSkillPending && Screen.NowJineng is TargetedJiNeng { jiNengState: not JiNengState.Launch } skill ? skill : null;

    public void Tap(Node node)
    {
        for (float waited = 0; waited < LongestCover && !game.CanTap(node); waited += game.FrameSeconds)
            game.Step();
        game.Tap(node);
    }

    /// <summary>One step or one jump.</summary>
    public void Move(Chess piece, Map_Button destination)
    {
        Deeds.Add(piece.MB.Neighbours.Contains(destination) ? "step" : "jump");
        Select(piece);
        Tap(destination.Node);
    }

    public bool TryAttack(Chess piece, Chess target)
    {
        Select(piece);
        Tap(Screen.AttackBtn.Node);
        return Screen.IsSkillPending && TryAim("attack", cell => cell == target.MB ? 1 : 0);
    }

    /// <summary>Drags the card where the battle has one, and goes through the list otherwise.</summary>
    public void Recruit(Map_Button cell)
    {
        if (Screen.chessMove.Node.ActiveInHierarchy)
        {
            Deeds.Add("card");
            game.Drag(Screen.chessMove.Node, cell.Node);
            return;
        }

        Deeds.Add("recruit");
        Tap(Screen.PKzhao.Node);
        Tap(Screen.SoldierBtn.First(row => row.Interactable).Node);
        Tap(cell.Node);
    }

    /// <param name="row">The general's place in the list of skills.</param>
    public void StartSkill(int row)
    {
        Tap(Screen.PKshu.Node);
        var entry = Screen.GeneralBtn[row].Node;
        for (int turns = 0; turns < 20 && !game.CanTap(entry); turns++)
            game.Wheel(Screen.ShuSoldierView.Node, -2);
        Tap(entry);
    }

    /// <summary>Taps the worthiest cells until the pending skill launches; when none is left, confirms or gives up.</summary>
    public bool TryAim(string deed, Func<Map_Button, float> worth, Action<Map_Button>? onPick = null)
    {
        bool hasPicked = false;
        while (Aiming is { } skill && War.PlayableCells.Where(skill.Accepts).MaxBy(worth) is { } best && worth(best) > 0)
        {
            onPick?.Invoke(best);
            Tap(best.Node);
            hasPicked = true;
        }

        if (Aiming != null && hasPicked && Screen.JiNengSure_Btn.Node.ActiveSelf)
            Tap(Screen.JiNengSure_Btn.Node);
        bool isLaunched = Aiming is null;
        if (isLaunched)
            Deeds.Add(deed);
        else
            Tap(Screen.JiNengClose_Btn.Node);
        return isLaunched;
    }

    public void PickStageBuff(int offer)
    {
        Deeds.Add("stage buff");
        Tap(Screen.BuffAddBtn[offer].Node);
    }

    private void Select(Chess piece)
    {
        if (War.Now_Player.Now_MapButton != piece.MB)
            Tap(piece.MB.Node);
    }
}
