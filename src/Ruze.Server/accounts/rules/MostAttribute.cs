namespace Ruze.Server.Accounts.Rules;

/// <summary>
/// How many elements a stored list or set may hold: as many as the game keeps there. Its elements meet their own rules
/// each, so without this a list of sound elements grown to millions would pass, and be sent and written back whole.
/// </summary>
public sealed class MostAttribute(int most) : RuleAttribute
{
    public int Most => most;

    public override string Wanted => $"at most {most}";

    public bool Admits(int count) => count <= most;
}
