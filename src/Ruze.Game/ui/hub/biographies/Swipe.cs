namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>Watches the pointer for a sideways stroke. A press makes one at most, and none if it starts upright.</summary>
internal sealed class Swipe
{
    private const float _MinGestureDistance = 20;

    private Vector2 _MousePos;

    /// <summary>The press has not gone far enough yet to tell what it is.</summary>
    private bool _IsInvaild;

    /// <summary>The press that is still held, or was released since the last frame, was a stroke and so is no tap.</summary>
    public bool HasSwiped { get; private set; }

    /// <summary>+1 in the frame in which a stroke to the right is recognised, -1 for one to the left, otherwise 0.</summary>
    public int Poll()
    {
        if (Pointer.WentDown)
            (_MousePos, _IsInvaild, HasSwiped) = (Pointer.Position, true, false);
        if (!Pointer.IsDown)
            _IsInvaild = HasSwiped = false;

        var stroke = Pointer.Position - _MousePos;
        if (!_IsInvaild || stroke.Length() <= _MinGestureDistance)
            return 0;

        _IsInvaild = false;
        HasSwiped = Math.Abs(stroke.X) > Math.Abs(stroke.Y);
        return HasSwiped ? Math.Sign(stroke.X) : 0;
    }
}
