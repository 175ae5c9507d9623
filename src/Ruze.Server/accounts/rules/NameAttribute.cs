namespace Ruze.Server.Accounts.Rules;

/// <summary>
/// A player's name as a rename has taken it, in this or an earlier release; with <see cref="OrEmpty"/> also the empty
/// name of an account that was never named.
/// </summary>
/// <remarks>
/// The first release took any text of at most 18 bytes that was not blank and held no control character, which the rename
/// now refuses in part as hiding; what it stored is kept and is not shown to others (see <see cref="Profile.PlayerName"/>).
/// A player code and a rival's name, which stand in a rival's place in the versus history, fit the same rule.
/// </remarks>
public sealed class NameAttribute : TextRuleAttribute
{
    public bool OrEmpty { get; init; }

    public override string Wanted =>
        $"{(OrEmpty ? "empty or " : "")}a name of at most {Profile.PlayerName.MaxBytes} bytes that is not blank and has no control character";

    public override bool Admits(string text) => OrEmpty && text.Length == 0 || IsName(text);

    /// <summary>Whether a name could have been stored by some release's rename.</summary>
    public static bool IsName(string name) =>
        name.Length <= Profile.PlayerName.MaxBytes && System.Text.Encoding.UTF8.GetByteCount(name) <= Profile.PlayerName.MaxBytes
        && !string.IsNullOrWhiteSpace(name) && !HasControl(name);

    private static bool HasControl(string name)
    {
        foreach (var letter in name)
        {
            if (char.IsControl(letter))
                return true;
        }

        return false;
    }
}
