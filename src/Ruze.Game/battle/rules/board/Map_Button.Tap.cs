using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Rules.Buffs.Kinds;

namespace Ruze.Game.Battle.Rules;

public sealed partial class Map_Button : IClickHandler
{
    private const int RemoveAnyBag = 0, RemoveImmovableBag = 1;

    void IClickHandler.OnClick(PointerEvent pointer) => OnTap(pointer);

    /// <param name="eventData">The player's pointer; none when the computer or the divination taps.</param>
    public void OnTap(PointerEvent? eventData)
    {
        var screen = War.WP;
        if (IgnoresTap(byPlayer: eventData != null))
            return;

        if (screen.NowJineng.IsAlive())
        {
            Debuger.Log("技能点击");
            EventCenter.Broadcast(eEventType.JINNENG_TOUCH, this);
            return;
        }

        bool isSelected = Side.Now_MapButton == this;
        if (!screen.isZhaomu && !screen.isSilking && (War.MapLock || isSelected))
        {
            Debuger.Log($"{War.MapLock}锁住或者点回自己{isSelected}");
            return;
        }

        Side.Last_MapButton = Side.Now_MapButton ?? Side.Last_MapButton;
        Side.Now_MapButton = this;
        if (screen.isSilking)
            UseSilkBag();
        else if (screen.isZhaomu)
            Recruit();
        else
            Play();
    }

    private bool IgnoresTap(bool byPlayer)
    {
        if (byPlayer && War.IsComputersTurn)
        {
            Debuger.Log("机器人下用户点击");
            return true;
        }

        // The rim of a tutorial's hole belongs to the cells next door as well.
        if (byPlayer && War.WP.InTutorial && War.WP.Newbie.TargetItem != Node)
            return true;

        return IsHole || (RecruitTutorial.IsRunning && RecruitTutorial.Step is null);
    }

    private void UseSilkBag()
    {
        switch (War.WP.UseSilkBagIndex)
        {
            case RemoveAnyBag when HaveChess():
                LoginService.updateUserTips(War.WP, new() { ["useTips1"] = 1 }, War.WP.ForThisBattle<JsonNode?>(OnBagSpent));
                break;
            case RemoveAnyBag:
                UIManager.Tip("请选择棋子");
                break;
            case RemoveImmovableBag when HaveChess() && chess.BuffList.Exists(IsImmovableType):
                War.WP.onUseSilkBag(this);
                break;
            case RemoveImmovableBag:
                UIManager.Tip("请选择不可移动棋子");
                break;
        }
    }

    private static bool IsImmovableType(Buff buff) => buff is Buff_Type_0 or Buff_Type_2 or Buff_Type_3;

    private void OnBagSpent(JsonNode? reply)
    {
        if (reply.Succeeded())
            War.WP.onUseSilkBag(this);
    }

    private void Recruit()
    {
        if (HaveChess())
        {
            Tips.Refuse(Tips.RecruitNeedsEmptyCell);
            return;
        }

        War.WP.CreateOnePKChess(War.WP.zhaoSoldierIndex.ToString(), this, Side, isSoldier: true);

        // The tap has selected this cell, so the panel must not go on showing the piece selected before.
        InfoPanels.Show(Piece);
    }

    private void Play()
    {
        // After an action the tutorial's next step comes when the action has been played.
        if (MoveOrJumpFrom(Side.Last_MapButton))
            War.WP.LiftTutorialMask();
        else
            War.WP.AdvanceTutorial();

        // A teleport may have carried the selection on.
        InfoPanels.Show((Side.Now_MapButton ?? this).Piece);
    }

    /// <summary>Tells whether the origin lies where a move or a jump could come from, whatever then became of it.</summary>
    private bool MoveOrJumpFrom(Map_Button? origin)
    {
        if (origin is null || WayTo(origin) is not { } way || Neighbour(way) is not { } next)
            return false;

        if (next == origin)
            Move();
        else if (next.Neighbour(way) == origin)
            Ruze(next);
        else
            return false;
        return true;
    }
}
