namespace Ruze.Engine.Text;

/// <summary>The script in which labels show their texts, and the table that writes them in it.</summary>
public static class Scripts
{
    private static readonly PerRun<(Script Shown, ScriptTable Table)> Current = new(() => (Script.Simplified, ScriptTable.Empty));

    /// <summary>Setting another script lets every label on the stage draw itself again in it.</summary>
    public static Script Shown
    {
        get => Current.Value.Shown;
        set
        {
            if (value == Shown)
                return;

            Current.Value = Current.Value with { Shown = value };
            foreach (var label in Stage.Root.GetAllBelow<Label>())
                label.FollowScript();
        }
    }

    /// <summary>Both at once, for what reads them in every frame.</summary>
    internal static (Script Shown, ScriptTable Table) Now => Current.Value;

    public static ScriptTable Table
    {
        get => Current.Value.Table;
        set => Current.Value = Current.Value with { Table = value };
    }

    /// <summary>The text as a label that follows the script would draw it.</summary>
    public static string InShown(string text) => Table.Convert(text, Shown);
}
