namespace Ruze.Engine.Widgets;

/// <summary>
/// Moves its content by drag, inertia and wheel, and springs back from beyond the ends. Give the node a
/// <see cref="Clip"/> and a hittable graphic. Other drag handlers on the node see the same drags.
/// </summary>
public class ScrollView : Component, IDragHandler, IPressHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float OverdragShare = 0.35f;
    private const float SpeedLeftAfterSecond = 0.05f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 16;

    private Vector2 grabbedOffset;
    private Vector2 lastOffset;
    private Vector2 wheelTravel;

    /// <summary>Tells the normalised position at the end of each frame in which the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>The child that is moved; its size decides how far.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition => Travel.X > 0 ? -Offset.X / Travel.X : 0;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition => Travel.Y > 0 ? -Offset.Y / Travel.Y : 1;

    /// <summary>How much larger than the view the content is.</summary>
    public Vector2 Travel => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>From the view's lower left corner to the content's. Content smaller than the view rests by its pivot.</summary>
    private Vector2 Offset => Content.LocalPosition + Content.Rect.Min - Node.Rect.Min - (Spare * Content.Pivot);

    private Vector2 Spare => Vector2.Max(Node.Size - Content.Size, Vector2.Zero);

    /// <summary>Jumps to a normalised position on either axis, after bringing the content's layout up to date.</summary>
    public void ScrollTo(float? horizontal = null, float? vertical = null)
    {
        RebuildContent();
        StopMovement();
        var offset = Offset;
        Content.AnchoredPosition += new Vector2(-horizontal * Travel.X ?? offset.X, -vertical * Travel.Y ?? offset.Y) - offset;
        lastOffset = new Vector2(float.NaN);
    }

    /// <summary>Back to the top, or the left end.</summary>
    public void ScrollToStart() => ScrollTo(Horizontal ? 0 : null, Vertical ? 1 : null);

    /// <summary>Scrolls just far enough to show a node of the content whole.</summary>
    public void Reveal(Node item)
    {
        RebuildContent();
        StopMovement();
        var bounds = item.BoundsIn(Node);
        var view = Node.Rect;
        var shift = Vector2.Max(view.Min - bounds.Min, Vector2.Zero) + Vector2.Min(view.Max - bounds.Max, Vector2.Zero);
        MoveTo(WithinEnds(Offset + shift));
    }

    public void StopMovement() => Velocity = wheelTravel = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabbedOffset = lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedOffset + Node.CanvasToLocal(pointer.Position) - Node.CanvasToLocal(pointer.PressPosition);
        if (IsDragging)
            MoveTo(Vector2.Lerp(WithinEnds(wanted), wanted, OverdragShare));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>The usual wheel also turns a list that runs sideways.</summary>
    public virtual void OnWheel(Vector2 notches)
    {
        var push = (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * WheelStep;
        Velocity = Vector2.Zero;
        wheelTravel = (WithinEnds(Offset + wheelTravel + push) - Offset) * Axes;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
            Coast();
        else if (Inertia && Clock.Delta > 0 && float.IsFinite(lastOffset.X))
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / Clock.Delta, Math.Min(Clock.Delta * 20, 1));

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
    }

    /// <summary>What a spring covers in this frame; the last bit goes at once, so that it comes to rest.</summary>
    private static Vector2 SpringStep(Vector2 distance) =>
        distance.Length() < 0.5f ? distance : distance * (1 - MathF.Exp(-SpringRate * Clock.Delta));

    private void Coast()
    {
        var turned = SpringStep(wheelTravel);
        wheelTravel -= turned;
        var offset = Offset + turned + (Velocity * Clock.Delta);
        var back = (WithinEnds(offset) - offset) * Axes;
        MoveTo(offset + SpringStep(back));

        bool withinEnds = back == Vector2.Zero;
        Velocity *= withinEnds ? MathF.Pow(SpeedLeftAfterSecond, Clock.Delta) : MathF.Exp(-2 * SpringRate * Clock.Delta);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    private void MoveTo(Vector2 offset)
    {
        var shift = (offset - Offset) * Axes;

        // Rounding errors must not keep the picture changing.
        if (shift.Length() > 0.01f)
            Content.AnchoredPosition += shift;
    }

    private Vector2 WithinEnds(Vector2 offset) => Vector2.Clamp(offset, -Travel, Vector2.Zero);

    private void RebuildContent()
    {
        if (Content.TryGet<LayoutGroup>() is { Enabled: true } layout)
            layout.Rebuild();
    }
}
