using Ruze.Game.Battle.Rules.Bonds;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

public partial class Chess
{
    /// <summary>
    /// Frees the cell at once; the piece keeps its own links and stats, so whoever holds it can still read them.
    /// </summary>
    /// <param name="DieType">One of <see cref="Death"/>; it is handed to the buffs.</param>
    public void Die(int DieType)
    {
        if (isDie)
            return;

        isDie = true;
        if (War.IsTwoSided && myLord != null)
            JiBanManager.Instance.ActiveJiBanEffect(ActiveScene.OnBattle, myLord, War.getPlayerType(myLord));
        Raise(TriggerType.BeKilled);

        LeaveCell();
        if (War.isDelayRemove)
            War.RemoveChessList.Add(this);
        else
            War.ChessList.Remove(this);

        foreach (var buff in BuffList.Walk())
            buff.Destroy(DieType);
        EndSummonings();
        ShowDeath();
    }

    /// <summary>Records a kill by this piece. Summons neither score nor count.</summary>
    public void MarkKill(Chess beKilledChess)
    {
        if (masterChess != null || beKilledChess.masterChess != null)
            return;

        War.RecordKills(Id, beKilledChess.Id, 1);
        if (War.IsTwoSided && War.isMyPlayer() && isSoldier && Id is >= Troop.Spear and <= Troop.Strategist)
            War.SoldierKill[Id - 1]++;
    }

    private void EndSummonings()
    {
        masterChess?.RemoveSummonChess(this);
        masterChess = null;
        foreach (var summon in summonChessList.Walk())
        {
            summon.masterChess = null;
            summon.Die(Death.Ordinary);
        }

        summonChessList.Clear();
    }
}
