namespace Ruze.Game;

/// <summary>What the host, a window or a test, decides for one run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>The per-user folder that holds everything the player owns.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The developer's profile instead of the player's: administrator flag, typed login, workbooks, no advertisements.
    /// </summary>
    public bool Dev { get; init; }

    /// <summary>The base address of the game server. The local one is still starting while the first frames show.</summary>
    public Task<string> ServerUrl { get; init; } = Task.FromResult("");

    public PlatformServices Platform { get; init; } = new();

    /// <summary>What the built-in server keeps; null where the game plays on another server, whose accounts it can't see.</summary>
    public IFolderAccounts? FolderAccounts { get; init; }

    /// <summary>The language of the player's system: "Chinese", or "English" for any other.</summary>
    public string SystemLanguage { get; init; } = "Chinese";

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
