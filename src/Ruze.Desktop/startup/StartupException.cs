namespace Ruze.Desktop.Startup;

/// <summary>The game cannot run here. The message is one line that tells the player what to do about it.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
