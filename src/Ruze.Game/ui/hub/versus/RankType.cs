namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>The stretch of time that a ranking covers.</summary>
public enum RankType
{
    TYPE_None,
    TYPE_YESTERDAY,
    TYPE_DAILY,
    TYPE_ALL,
}
