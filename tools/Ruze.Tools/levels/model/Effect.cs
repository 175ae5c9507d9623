namespace Ruze.Tools.Levels.Model;

/// <summary>The cell effects, by their ids in MapConfig.</summary>
internal enum Effect : byte
{
    None,
    Teleport,
    Mire,
    Trigger,
    Powder,
    Fire,
    Arrow,
    ChainTrigger,
    ChainPowder,
}
