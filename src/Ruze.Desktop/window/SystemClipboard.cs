/*
 * Reads and writes the system's clipboard through SDL, with null read as empty text.
 */
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
