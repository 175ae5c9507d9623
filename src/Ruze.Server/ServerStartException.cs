namespace Ruze.Server;

/// <summary>The server cannot start. The message tells the player why, and nothing on disk was changed.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
