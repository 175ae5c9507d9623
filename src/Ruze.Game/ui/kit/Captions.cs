namespace Ruze.Game.Ui;

/// <summary>
/// The fixed texts of templates. A caption is "@key" for a row of the language table, or a text written once, in either
/// script, which the label writes in the player's script through the table between the scripts.
/// </summary>
public static class Captions
{
    private static readonly PerRun<Func<bool>> ScriptSource = new(() => () => false);
    private static readonly PerRun<Func<string, string>> Translator = new(() => key => key);

    /// <summary>Asked whether the player reads the traditional script.</summary>
    public static Func<bool> IsTraditional
    {
        get => ScriptSource.Value;
        set => ScriptSource.Value = value;
    }

    /// <summary>Asked for the text of a language key in the player's script.</summary>
    public static Func<string, string> Translate
    {
        get => Translator.Value;
        set => Translator.Value = value;
    }

    public static Font Font => IsTraditional() ? Font.Traditional : Font.Simplified;

    /// <summary>The caption in the player's script.</summary>
    public static string Resolve(string caption) => caption is ['@', _, ..] ? Translate(caption[1..]) : caption;

    /// <summary>Gives a label a fixed caption, which from then on follows the player's script.</summary>
    public static void SetCaption(this Label label, string caption) => label.Node.GetOrAdd<Caption>().Show(caption);
}
