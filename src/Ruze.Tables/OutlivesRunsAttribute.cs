namespace Ruze.Tables;

/// <summary>
/// Marks a static that changes, and says why no run of the game can see what another left in it. The engine's attribute
/// of the same name serves the rest of the client; the tables know nothing of the engine, so they have their own.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
internal sealed class OutlivesRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
