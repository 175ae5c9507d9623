using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Ui.Counters;

/// <summary>What a player can do on some screens. Each implementation takes part in <see cref="CounterTests"/>.</summary>
internal interface IErrands
{
    /// <summary>Each leads from the hub back to the hub, by the pointer. It may well be refused on the way.</summary>
    IEnumerable<Action<TestGame, Random>> All { get; }

    /// <summary>The paths that the errands must have called, lest they pass by doing nothing.</summary>
    IEnumerable<string> Paths { get; }

    /// <summary>Gives the account what the errands need, but too little to do them without end.</summary>
    void Equip(AccountSetup account);
}
