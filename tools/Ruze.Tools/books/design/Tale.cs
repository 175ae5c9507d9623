using Ruze.Harness;

namespace Ruze.Tools.Books.Design;

/// <summary>One level of a book as its designer wrote it, for all three difficulties.</summary>
internal sealed record Tale(int Book, int Level, string Name, int Figure, int Scene, Boards Board, int Camp, Goal Goal)
{
    public required List<Encounter> Stages { get; init; }

    /// <summary>The levels are numbered through the books, which all but the last fill with ten.</summary>
    public int Number => ((Book - 1) * 10) + Level;

    public int IdAt(int difficulty) => ((difficulty - 1) * 1000) + Number;
}

/// <summary>One stage.</summary>
internal sealed record Encounter(Formation Formation, List<Foe> Fighters, List<Foe> Objects);
