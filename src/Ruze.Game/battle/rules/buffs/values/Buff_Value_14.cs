namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>haveNum: a piece of its kind is added for every that many steps used, never on a corner and one at a time.</summary>
public sealed class Buff_Value_14 : SpawnRule
{
    /// <summary>How many have been due so far.</summary>
    public int index;

    public override void initBuff(string data) => haveNum = Packed.ToInt(data);

    public override int UpdataSelf(bool isCanRuze)
    {
        if (haveNum > 0 && index < (War.NowStepMax - War.NowStep) / haveNum)
        {
            index++;
            Spawn(onCorners: false);
        }

        return 0;
    }
}
