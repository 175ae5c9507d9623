namespace Ruze.Game.Battle.Rules;

/// <summary>The die types of <see cref="Chess.Die"/>. Piece rules name them by number in the tables.</summary>
public static class Death
{
    public const int Ordinary = 0;

    /// <summary>By a bomb, a fire line, or a piece rule that kills outright.</summary>
    public const int BoardEvent = 1;
}
