namespace Ruze.Engine.Input;

/// <summary>
/// Keys and typed text. They go to the focused text target; without one, components ask <see cref="WasPressed"/>.
/// </summary>
public static class Keyboard
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The window switches the system's text input on while there is one.</summary>
    public static ITextTarget? Focus
    {
        get => Current.Value.Focus;
        set
        {
            var before = Current.Value.Focus;
            if (before == value)
                return;

            Current.Value.Focus = value;
            Current.Value.IsComposing = false;
            Guard.Run(before, static target => target?.OnFocusLost());
        }
    }

    /// <summary>True during the frame that follows the key going down.</summary>
    public static bool WasPressed(Key key) => Current.Value.Pressed.Contains(key);

    public static void Press(Key key, bool shift = false)
    {
        // While an input method is composing, Enter, Escape and the arrows are its own.
        if (Current.Value.IsComposing)
            return;

        if (Focus is { } focus)
            Guard.Run(() => focus.OnKey(key == Key.KeypadEnter ? Key.Enter : key, shift));
        else
            Current.Value.Pressed.Add(key);
    }

    public static void Type(string text)
    {
        Compose("");
        Guard.Run(() => Focus?.OnText(text));
    }

    public static void Compose(string text)
    {
        Current.Value.IsComposing = Focus != null && text.Length > 0;
        Guard.Run(() => Focus?.OnComposition(text));
    }

    internal static void ReleaseFocusUnlessAt(Node? hit)
    {
        if (Focus is { } focus && hit?.IsAtOrBelow(focus.Node) != true)
            Focus = null;
    }

    internal static void EndFrame()
    {
        Current.Value.Pressed.Clear();
        if (Focus is { Node.ActiveInHierarchy: false })
            Focus = null;
    }

    private sealed class State
    {
        public readonly HashSet<Key> Pressed = [];
        public ITextTarget? Focus;
        public bool IsComposing;
    }
}
