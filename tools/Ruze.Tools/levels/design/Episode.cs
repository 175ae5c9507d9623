using System.Text.RegularExpressions;
using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Design;

internal enum WinKind
{
    /// <summary>The named kinds are gone, and all others are still there.</summary>
    Clear,

    /// <summary>The named kinds stand on the flags.</summary>
    Reach,

    /// <summary>The first kind has killed so many of the second.</summary>
    Kills,
}

internal enum Cue
{
    Kills = 1,
    Meets,
    Start,
    End,
}

internal sealed record WinDesign(WinKind Kind, string[] Names, int[] Counts);

/// <summary>Its numbers come from the solution.</summary>
internal sealed record GoalDesign(string Motto, GoalKind Kind, string[] Names);

internal sealed record Dialogue(Cue Cue, string[] Names, List<(string Speaker, string Text)> Lines);

/// <summary>One episode as its designer wrote it down; see episodes/README.md. Arrays of three are by difficulty.</summary>
internal sealed partial class Episode(int number, int volume, int level, string name)
{
    public int Number => number;

    public int Volume => volume;

    public int Level => level;

    public string Name => name;

    public string Story { get; set; } = "";

    /// <summary>Replaces the text that is made from the win conditions.</summary>
    public string? Task { get; set; }

    public int Scene { get; set; }

    public int[] MapSizes { get; set; } = [];

    public Axis[] Axes { get; set; } = [];

    public int[] Pars { get; set; } = [];

    public int[] Takes { get; set; } = [0, 0, 0];

    public List<Ingredient> Ingredients { get; } = [];

    public List<WinDesign> Wins { get; } = [];

    public List<GoalDesign> Goals { get; } = [];

    public List<Dialogue> Dialogues { get; } = [];

    /// <summary>The board of the first difficulty, by cell id, where the tutorials depend on it.</summary>
    public List<(int Cell, Ingredient Ingredient)> HandMade { get; } = [];

    public IEnumerable<Ingredient> Pieces => Ingredients.Where(item => item.IsPiece);

    public Ingredient this[string ingredient] => Ingredients.Find(item => item.Name == ingredient)
        ?? throw new InvalidDataException($"Episode {Number} has no {ingredient}.");

    /// <summary>The ids of an episode's kinds, dialogues and lines begin with its number.</summary>
    public int IdAt(int index) => (Number * 100) + index + 1;

    public string NameOf(int kindId) => Pieces.First(piece => piece.KindId == kindId).Name;

    public string WithIds(string rule) => Names().Replace(rule, match => $"{this[match.Value].KindId}");

    [GeneratedRegex(@"\p{Lo}+")]
    private static partial Regex Names();
}
