using SDL;
using static SDL.SDL_Keycode;

namespace Ruze.Desktop.Window;

internal static class KeyMap
{
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Only editing keys repeat: a held Escape would back out of one screen after another.</summary>
    public static Key? Translate(SDL_Keycode code, SDL_Keymod modifiers, bool isRepeat) => code switch
    {
        SDLK_ESCAPE when !isRepeat => Key.Escape,
        SDLK_RETURN when !isRepeat => Key.Enter,
        SDLK_KP_ENTER when !isRepeat => Key.KeypadEnter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,

        // AltGr, which types letters, arrives as Ctrl+Alt on Windows.
        _ when (modifiers & Command) == 0 || (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        SDLK_A => Key.SelectAll,
        SDLK_C => Key.Copy,
        SDLK_X => Key.Cut,
        SDLK_V => Key.Paste,
        _ => null,
    };
}
