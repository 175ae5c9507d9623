namespace Ruze.Engine.Core;

/// <summary>
/// Marks a static that changes and yet is kept outside a <see cref="PerRun{T}"/>, and says why no run can see what
/// another left in it: it is the machinery of the runs themselves, or set anew by each run, or a cache of what ships.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OutlivesRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
