namespace Ruze.Engine.Widgets;

/// <summary>A value that is set by pressing or dragging along the node's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private float current;

    /// <summary>Follows every change, whether by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value, Min, Math.Max(Min, Max));
        ShowValue();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreate() => SetSilently(current);

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (Node.CanvasToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Size.X);
    }

    private void ShowValue()
    {
        float share = Max > Min ? (current - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
