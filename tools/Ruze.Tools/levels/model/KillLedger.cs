namespace Ruze.Tools.Levels.Model;

/// <summary>
/// Keeps only the kills that some rule or goal asks about, so that positions which differ in no other way are one.
/// </summary>
internal sealed class KillLedger
{
    private const int Kinds = 16;

    /// <summary>Slot 0 stays empty: it answers for the pairs that nobody watches.</summary>
    private readonly byte[] slots = new byte[Kinds * Kinds];
    private byte used;

    public void Watch(int killer, int victim)
    {
        if (SlotOf(killer, victim) == 0)
            slots[(killer * Kinds) + victim] = ++used;
    }

    public int Read(in Position position, int killer, int victim) => position.Kills[SlotOf(killer, victim)];

    public void Add(ref Position position, int killer, int victim, int count)
    {
        if (SlotOf(killer, victim) is > 0 and var slot)
            position.Kills[slot] += (byte)count;
    }

    private int SlotOf(int killer, int victim) => slots[(killer * Kinds) + victim];
}
