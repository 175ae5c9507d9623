namespace Ruze.Tools.Autoplay;

/// <summary>One game that a full run plays.</summary>
/// <param name="Kind">What sort of play it is. A quick run holds at least one game of every kind, or it fails.</param>
/// <param name="Name">One word, by which "--only" picks the game.</param>
/// <param name="IsQuick">A quick run plays it too, in its quick form where it has one.</param>
internal readonly record struct Bout(string Kind, string Name, bool IsQuick);
