namespace Ruze.Server;

/// <summary>
/// Marks a static that changes, and says why no game that the server serves can see what another left in it. The server
/// knows nothing of the engine, so it has its own attribute of the engine's name.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
internal sealed class OutlivesRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
