namespace Ruze.Engine.Widgets;

/// <summary>A button that stays on or off. Below a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Follows every change, whether by a click, by code or by the group.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>A node that is shown only while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>With <see cref="OffSprite"/>, the look of the image on the toggle's own node.</summary>
    public Sprite? OnSprite { get; set; }

    public Sprite? OffSprite { get; set; }

    private ToggleGroup? Group => Node?.TryGetAbove<ToggleGroup>();

    /// <summary>Changes the state without telling this toggle's listeners.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        ShowMark();
        if (on)
            Group?.SwitchOffAllBut(this);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClick(pointer);
    }

    protected override void OnCreate() => ShowMark();

    private void ShowMark()
    {
        Mark?.SetActive(isOn);
        if (OnSprite != null && Node?.TryGet<Image>() is { } image)
            image.Sprite = isOn ? OnSprite : OffSprite;
    }
}
