namespace Ruze.Game.Battle.Rules.Buffs;

internal static class BuffSetUp
{
    public static bool TryInit(this Buff buff, string data) => buff.TrySetUp(data, () => buff.initBuff(data));

    /// <summary>A malformed table entry is logged and leaves nothing behind: the battle goes on without that buff.</summary>
    public static bool TrySetUp(this Buff buff, string data, Action setUp)
    {
        try
        {
            setUp();
            return true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Error($"Skipped {buff.GetType().Name} \"{data}\": {fault.Message}");
            buff.buff_effect?.Destroy();
            return false;
        }
    }
}
