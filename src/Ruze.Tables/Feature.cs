namespace Ruze.Tables;

/// <summary>The things that open with the player's level, numbered as in the player-level table and in replies.</summary>
public enum Feature
{
    LineUpSlot = 1,
    Volume = 2,
    Market = 4,
    DailyTasks = 5,
    SignIn = 6,
    Book = 7,
    Troops = 8,
    LineUp = 9,
    BiographyDifficulty = 10,
    Versus = 11,
}
