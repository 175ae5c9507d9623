namespace Ruze.Tools.Levels.Model;

/// <summary>What a level's ingredients can make happen. A good solution uses everything that the level offers.</summary>
[Flags]
internal enum Idea
{
    None = 0,
    Vault = 1 << 0,
    Teleport = 1 << 1,
    Mire = 1 << 2,
    Blast = 1 << 3,
    Fire = 1 << 4,
    Arrow = 1 << 5,
    FirstWave = 1 << 6,
    SecondWave = 1 << 7,
    Collapse = 1 << 8,
    Fall = 1 << 9,
    Rout = 1 << 10,
    Heir = 1 << 11,
    Awe = 1 << 12,
    Exhaustion = 1 << 13,
    Spawn = 1 << 14,
    Promotion = 1 << 15,
    Conversion = 1 << 16,
}
