namespace Ruze.Engine.Widgets;

/// <summary>Takes the clicks that land on a graphic of its node or below it.</summary>
public class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private bool hovered;
    private bool pressed;

    public event Action? Clicked;

    /// <summary>While false the button still swallows clicks, but does nothing and looks grey.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Off for a whole page or cover that merely listens for a tap: it never lights up, darkens or greys.</summary>
    public bool ShowsState { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Show(hovered, true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Show(hovered, false);

    void IHoverHandler.OnHover(bool inside) => Show(inside, pressed);

    protected override void OnEnable() => Show(false, false);

    protected override void OnDisable() => Show(false, false);

    private void Show(bool isHovered, bool isPressed)
    {
        hovered = isHovered;
        pressed = isPressed;
        ShowState();
    }

    private void ShowState()
    {
        // An object initialiser sets Interactable before there is a node.
        if (Node is null || !ShowsState)
            return;

        Node.Shading = (Interactable, pressed, hovered) switch
        {
            (false, _, _) => Shading.Disabled,
            (_, true, _) => Shading.Pressed,
            (_, _, true) => Shading.Hovered,
            _ => Shading.None,
        };
    }
}
