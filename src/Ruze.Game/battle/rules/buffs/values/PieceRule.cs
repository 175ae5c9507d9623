namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>A rule that every piece of the kind carries. Those that read the kill record share their kind's count.</summary>
public abstract class PieceRule : StoryRule
{
    /// <summary>Gives the piece the rule's counter, if the rule has one.</summary>
    public virtual void AttachCounter() { }

    protected static string ShortName(int kind)
    {
        string? key = GameConfigDataBase.GetConfigData<ChessConfig>(kind)?.Name;
        return key is null ? kind.ToString() : Global_Data.Instance.GetLanguage(key).Split('|')[0];
    }

    /// <summary>Kills of that kind by the carrier's kind; null before the first.</summary>
    protected int? KillsOf(int victim) => War.Kills(chess.Id, victim);

    /// <summary>Kills the carrier, and gives the answer that <see cref="Buff.UpdataSelf"/> owes for that.</summary>
    protected int Perish()
    {
        chess.Die(Death.BoardEvent);
        return -1;
    }
}
