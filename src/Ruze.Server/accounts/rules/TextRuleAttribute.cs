namespace Ruze.Server.Accounts.Rules;

/// <summary>
/// What a stored text may be. Each is as the game makes it, so that no text of any length or make-up reaches a player or
/// another player's screen from a damaged save.
/// </summary>
public abstract class TextRuleAttribute : RuleAttribute
{
    public abstract bool Admits(string text);
}
