namespace Ruze.Tools.Books.Design;

/// <summary>A kind of enemy piece, in proportions. The numbers follow from the army that is expected to meet it.</summary>
/// <param name="Name">In the traditional script.</param>
/// <param name="Icon">The portrait or the object's picture.</param>
/// <param name="Toughness">The blows of an average general that it takes.</param>
/// <param name="Force">Its attack, where a spearman's is 1.</param>
internal sealed record Foe(string Name, string Icon, float Toughness, float Force)
{
    /// <summary>A key that the language table already has; the game finds the troop type by it.</summary>
    public string? NameKey { get; init; }

    /// <summary>None takes the camp of the level.</summary>
    public int? Camp { get; init; }

    /// <summary>A commander's skills, the favourite first, by their number within a skill level.</summary>
    public int[] Skills { get; init; } = [];

    /// <summary>The general whose passive skill it has.</summary>
    public int? General { get; init; }

    /// <summary>The first id of what a soldier or an object gives to a friend who jumps over it.</summary>
    public int? Support { get; init; }

    /// <summary>The id of its normal attack; none leaves that to the troop type.</summary>
    public int? Attack { get; init; }

    public bool Bites { get; init; }

    public bool IsObject { get; init; }

    /// <summary>Nothing harms it, so it would hold any stage but the last for ever.</summary>
    public bool IsIndestructible { get; init; }

    public bool IsCommander => Skills.Length > 0;
}
