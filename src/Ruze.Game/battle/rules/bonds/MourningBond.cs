/*
 * Finds which of the active row's first two members still lives and hands that survivor to the
 * subclass's Avenge. JiBanManager passes events to activeEffect, and ActiveCount, which InitJiBan
 * resets, shuts the bond after one success.
 */
using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>A bond of two that acts once, at the first death on their side after which just one of them stands.</summary>
public abstract class MourningBond(int kind) : BaseJiBan(kind, ActiveScene.OnBattle)
{
    private const float StarSeconds = 2;

    public override bool activeEffect(ActiveScene e, Player curPlayer, int curPlayerType)
    {
        var row = JiBanManager.Instance.GetActiveConfig(curPlayerType, type);
        // A row with fewer than two members never acts, and members after the second are ignored.
        if (e != eActiveScene || ActiveCount > 0 || row?.limitList is not [var one, var other, ..])
            return false;

        Chess? first = LivingPieceOf(one, curPlayer), second = LivingPieceOf(other, curPlayer);
        // Neither case spends the chance: ActiveCount stays 0, so while both live a later death is
        // checked afresh.
        if ((first is null) == (second is null))
        {
            Debuger.Log(first is null ? "All finish!" : "All OK!");
            return false;
        }

        Avenge((first ?? second)!, row, curPlayer);
        ActiveCount++;
        return true;
    }

    protected static void Inspire(Chess survivor, WuJiangJiBanConfig row)
    {
        AddAttrEffect(survivor, row);
        BattleEffects.Play(StarTemplate.Path, null, survivor.Position, StarSeconds);
        survivor.Announce("攻击↑", TextIcon.Attack, FloatingText.TemplateSize);
    }

    protected abstract void Avenge(Chess survivor, WuJiangJiBanConfig row, Player side);
}
