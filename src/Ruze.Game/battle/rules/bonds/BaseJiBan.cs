using Ruze.Tool;

namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>One kind of bond, for one side. The table says who belongs and what it gives; the class, when and to whom.</summary>
public abstract class BaseJiBan(int kind, ActiveScene scene)
{
    private const int CriticalRate = 104, ChainDamage = 107, Attack = 108, HitPoints = 109, Reduction = 110;
    private const int Anger = 209, ActionPoints = 210;

    public readonly int type = kind;
    public readonly ActiveScene eActiveScene = scene;

    /// <summary>By rising level; none when the table lacks the kind.</summary>
    public readonly List<WuJiangJiBanConfig>? WuJiangJiBanConfigList = WuJiangJiBanUtil.Instance.GetWuJiangJiBanConfig(kind);

    /// <summary>Above 0 once the bond has had its one chance of the battle.</summary>
    public int ActiveCount;

    private static War_Data War => War_Data.Instance;

    public virtual void InitJiBan() => ActiveCount = 0;

    /// <summary>Acts if this is the bond's moment, and tells whether it has.</summary>
    public abstract bool activeEffect(ActiveScene e, Player curPlayer, int curPlayerType);

    /// <summary>The highest level that the side's line-up reaches, if any.</summary>
    public WuJiangJiBanConfig? ActiveConfig(int PType)
    {
        var lineUp = PType == 1 ? War.EnemyShangZhenList : War.ShangZhenList;
        return WuJiangJiBanConfigList?.FindLast(row => row.limitList.TrueForAll(IsMet));

        bool IsMet(WuJiangJiBanLimit member) =>
            lineUp.Exists(hero => hero.Id == member.wuJiangId && hero.level >= member.levelLimit);
    }

    /// <summary>Writes the row's attribute effects into the piece's base values, where they stay.</summary>
    public static void AddAttrEffect(Chess CurChess, WuJiangJiBanConfig CurActiveConfig)
    {
        foreach (var (id, value, onlyFor) in CurActiveConfig.attrEffectList)
        {
            if (onlyFor != WuJiangJiBanAttrEffect.EveryMember && onlyFor != CurChess.Id)
                continue;

            Debuger.Log($"AddAttrEffect: ID: {CurChess.Id} Attr: {id} Value: {value}");
            RaiseAttribute(CurChess, id, value);
        }
    }

    /// <summary>Gives the side the row's anger and action points. No passive skill hears of either.</summary>
    public static void AddBattleEffect(WuJiangJiBanConfig CurActiveConfig, Player curPlayer)
    {
        foreach (var (id, value, _) in CurActiveConfig.attrEffectList)
        {
            Debuger.Log($"AddBattleEffect:  Attr: {id} Value: {value}");
            if (id == Anger)
                RaiseAnger(curPlayer, (int)value);
            else if (id == ActionPoints)
                curPlayer.PowerAdd += (int)value;
        }
    }

    protected static Chess? LivingPieceOf(WuJiangJiBanLimit member, Player side) =>
        War.ChessList.Find(piece => piece.Id == member.wuJiangId && piece.myLord == side) is { isDie: false } found
            ? found
            : null;

    private static void RaiseAttribute(Chess piece, int id, float value)
    {
        switch (id)
        {
            case CriticalRate:
                piece.criticalStrikeRate *= 1 + value;
                break;
            case ChainDamage:
                piece.continuityHurt *= 1 + value;
                break;
            case Attack:
                piece.baseAttack *= 1 + value;
                piece.baseAttackNormal *= 1 + value;
                break;
            case HitPoints:
                piece.baseHp *= 1 + value;
                piece.baseHpMax *= 1 + value;
                piece.baseHpNormal *= 1 + value;
                break;
            case Reduction:
                piece.finalInjuryFree += value;
                break;
        }
    }

    private static void RaiseAnger(Player side, int amount)
    {
        side.Anger = Math.Min(side.Anger + amount, War.MaxAnger);
        if (side == War.Now_Player)
            side.ShowAnger();
    }
}
