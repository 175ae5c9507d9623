using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Design;

/// <summary>
/// Something that an episode puts on its boards: a kind of piece, a cell effect, a piece on an effect, or a flag.
/// </summary>
internal sealed class Ingredient(string name)
{
    public const string Flag = "flag";

    public string Name => name;

    /// <summary>Its id in ChessConfig; 0 for what is no piece.</summary>
    public int KindId { get; init; }

    public Nature Nature { get; init; }

    /// <summary>As in ChessConfig.Value, but with names for ids.</summary>
    public List<string> Rules { get; } = [];

    /// <summary>By difficulty. A kind that is 0 throughout comes only by a rule.</summary>
    public int[] Counts { get; set; } = [1, 1, 1];

    public Zone Zone { get; set; }

    /// <summary>Fixed cells, in place of a count.</summary>
    public int[] Stencil { get; set; } = [];

    public Effect Effect { get; set; }

    /// <summary>The effect appears only when the first chained trigger has fired.</summary>
    public bool IsSecondWave { get; set; }

    /// <summary>The name of the only kind that the effect acts on.</summary>
    public string? OnlyFor { get; set; }

    public bool IsPiece => KindId != 0;

    public bool IsMadeByRule => Counts.All(count => count == 0);

    public bool IsSingle => Counts.All(count => count == 1);

    /// <summary>A general need not keep to the axis, as other single things do.</summary>
    public bool StandsAnywhere => IsPiece && Nature.Moves();
}
