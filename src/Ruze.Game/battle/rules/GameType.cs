namespace Ruze.Game.Battle.Rules;

public enum GameType
{
    /// <summary>The campaign: one side and a budget of steps.</summary>
    STORY_PLAY,

    /// <summary>Versus, against another player's stored line-up.</summary>
    PK_PLAY,

    /// <summary>A general's biography, in stages against the computer.</summary>
    LIEZHUAN_PLAY,
}
