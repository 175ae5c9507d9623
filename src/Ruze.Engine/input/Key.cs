namespace Ruze.Engine.Input;

/// <summary>The keys that mean something to the game. The window turns its system's shortcuts into the last four.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    KeypadEnter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
