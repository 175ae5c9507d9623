using System.Text.RegularExpressions;

namespace Ruze.Server.Accounts.Rules;

/// <summary>A text of a fixed make-up, such as a log id or a hash; with <see cref="OrEmpty"/> also the empty text.</summary>
/// <param name="pattern">The whole text's make-up; it is matched from the text's start to its very end.</param>
/// <param name="wanted">The make-up in words that finish "it must be …".</param>
public sealed class PatternAttribute(string pattern, string wanted) : TextRuleAttribute
{
    private readonly Regex whole = new($@"\A(?:{pattern})\z", RegexOptions.CultureInvariant);

    public bool OrEmpty { get; init; }

    public override string Wanted => OrEmpty ? $"empty or {wanted}" : wanted;

    public override bool Admits(string text) => OrEmpty && text.Length == 0 || whole.IsMatch(text);
}
