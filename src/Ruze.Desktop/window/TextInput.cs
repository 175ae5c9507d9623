using SDL;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>Keeps the system's input method on while a text field has the focus, with its candidates beside the caret.</summary>
internal sealed unsafe class TextInput(GameWindow window)
{
    private ITextTarget? target;
    private (Vector2 Corner, Vector2 Size) caret;

    public void FollowFocus()
    {
        var focus = Keyboard.Focus;
        if (focus != null)
            PlaceCandidates(focus.CaretArea);
        if (focus == target)
            return;

        // Stopping also drops a half-composed word, which must not turn up in the next field.
        SDL_StopTextInput(window.Handle);
        target = focus;
        if (focus != null)
            SDL_StartTextInput(window.Handle);
    }

    private void PlaceCandidates(Rect area)
    {
        var points = window.InPoints;
        var place = (Corner: points.ToSurface(new Vector2(area.Min.X, area.Max.Y)), Size: area.Size * points.Scale);
        if (place == caret)
            return;

        caret = place;
        var rect =
            new SDL_Rect { x = (int)caret.Corner.X, y = (int)caret.Corner.Y, w = (int)caret.Size.X, h = (int)caret.Size.Y };
        SDL_SetTextInputArea(window.Handle, &rect, cursor: 0);
    }
}
