using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ruze.Tools.Levels.Model;

/// <summary>
/// Everything that changes while a puzzle is played. A search copies millions of these, so it is one flat value.
/// </summary>
internal struct Position
{
    /// <summary>The kind on each cell, by its place in the level's legend counted from 1; 0 for an empty cell.</summary>
    public BoardBytes Board;

    /// <summary>By the slots of <see cref="KillLedger"/>.</summary>
    public Tally Kills;

    /// <summary>By kind: the count that its rule 2, 10, 12 or 15 keeps.</summary>
    public Tally Charges;

    /// <summary>By kind: steps to a neighbouring cell.</summary>
    public Tally Walks;

    /// <summary>The cells whose piece must follow an arrow.</summary>
    public ulong Locked;

    public Idea Ideas;

    /// <summary>Bits by kind: who has moved or jumped.</summary>
    public ushort Actors;

    /// <summary>The cell of the piece whose next jump is free, and that of the last piece jumped to death.</summary>
    public sbyte Chain, LastVictim;

    public byte Steps, Wave, Draws, Reinforcements;

    /// <summary>Bits by goal: the two kinds have stood side by side.</summary>
    public byte Meetings;

    public readonly ulong Occupied => ~CellsOf(0);

    public readonly ulong CellsOf(int kind)
    {
        ReadOnlySpan<byte> cells = Board;
        var wanted = Vector256.Create((byte)kind);
        return Vector256.Equals(Vector256.Create(cells), wanted).ExtractMostSignificantBits()
            | ((ulong)Vector256.Equals(Vector256.Create(cells[32..]), wanted).ExtractMostSignificantBits() << 32);
    }

    public readonly int CountOf(int kind) => CellsOf(kind).Size();

    /// <summary>Equal for positions from which the same things can happen, the running chain aside.</summary>
    public readonly ulong Fingerprint()
    {
        ulong counters = Wave + ((ulong)Meetings << 2) + ((ulong)Draws << 8);
        return Mix(Mix(Mix(Locked + (counters * 0xD6E8FEB86659FD93), Board), Kills), Charges);
    }

    private static ulong Mix(ulong hash, ReadOnlySpan<byte> bytes)
    {
        foreach (ulong word in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            hash = (hash ^ word) * 0x9E3779B97F4A7C15;
            hash ^= hash >> 29;
        }

        return hash;
    }

    [InlineArray(64)]
    public struct BoardBytes
    {
        private byte first;
    }

    [InlineArray(16)]
    public struct Tally
    {
        private byte first;
    }
}
