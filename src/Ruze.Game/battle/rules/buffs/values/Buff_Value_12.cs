namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>killwho^killMax-(a.b.c): every killMax kills of killwho earn it one jump over a piece of the listed kinds.</summary>
public sealed class Buff_Value_12 : BadgedRule
{
    public readonly List<int> cankill = [];
    public int killwho, killMax;

    /// <summary>The number of kills at which the next charge is ready.</summary>
    public int killindex;

    private int Kills => KillsOf(killwho) ?? 0;

    public override void initBuff(string data)
    {
        var (quota, prey) = Cut(data, '-');
        (killwho, killMax) = Pair(quota);
        killindex = killMax;
        cankill.AddRange(Packed.Ints(Cut(Cut(prey, '(').After, ')').Before));
    }

    public override bool CanRuzeChess(Map_Button? MiddleButton) => !NeedsCharge(MiddleButton) || KillsOf(killwho) >= killindex;

    public override void OnAllowed(Map_Button? MiddleButton)
    {
        if (!NeedsCharge(MiddleButton))
            return;

        killindex = Kills + killMax;
        HideBadge();
    }

    public override void OnRefused(Map_Button? MiddleButton)
    {
        if (MiddleButton?.Piece is { } prey)
            UIManager.Tip($"需要吞噬{killMax}只【{ShortName(killwho)}】后才能吞噬【{ShortName(prey.Id)}】");
    }

    public override int UpdataSelf(bool isCanRuze)
    {
        ShowBadge(Kills + killMax - killindex);
        return 0;
    }

    private bool NeedsCharge(Map_Button? middle) => middle?.Piece is { } prey && cankill.Contains(prey.Id);
}
