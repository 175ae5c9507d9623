using Ruze.Tables;

namespace Ruze.Server;

/// <summary>Everything that a <see cref="GameServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    private static readonly TableSet ShippedTables = new();

    /// <summary>Holds the accounts and the outbox. It is made if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Allows the developer login and the registration of administrators.</summary>
    public bool Dev { get; init; }

    /// <summary>Its time zone decides when a day and a week begin.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes drops, offers and opponents repeatable. Tokens and codes never depend on it.</summary>
    public int? Seed { get; init; }

    public ServerSettings Settings { get; init; } = new();

    public TableSet Tables { get; init; } = ShippedTables;

    /// <summary>Told of refusals and failures, on any thread. It never gets a value out of a request.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Told of failures instead, where they are to stand apart from the refusals that a game meets every day.</summary>
    public Action<string>? LogFailure { get; init; }
}
