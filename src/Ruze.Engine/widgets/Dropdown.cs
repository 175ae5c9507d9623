namespace Ruze.Engine.Widgets;

/// <summary>A button that shows one of several options and opens a list of them above everything else.</summary>
public sealed class Dropdown : Button
{
    private Node? popup;
    private int chosen;

    /// <summary>Follows every change of the index, whether by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option, held within the list.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Label { get; set; }

    /// <summary>A hidden node with a layout, whose only child is the pattern of an option: a toggle that holds a label.</summary>
    public Node ListPattern { get; set; } = null!;

    public bool IsOpen => popup.IsAlive();

    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Label?.Text = Options.ElementAtOrDefault(chosen) ?? "";
    }

    public void Close() => popup?.Destroy();

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable && Options.Count > 0)
            Open();
        base.OnClick(pointer);
    }

    protected override void OnCreate() => SetSilently(chosen);

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        popup = new Node("Dropdown").Stretched().With(new Image { Color = Color.Clear }).Under(Stage.Screen);
        popup.Add(new Button { ShowsState = false }).Clicked += Close;

        var list = ListPattern.Clone(popup);
        list.DestroyChildren();
        for (int index = 0; index < Options.Count; index++)
            AddOption(list, index);
        list.SetActive(true);
        list.Get<LayoutGroup>().Rebuild();
        Place(list);
    }

    private void AddOption(Node list, int index)
    {
        var option = ListPattern[0].Clone(list);
        option.Name = $"Option{index}";
        option.GetAllBelow<Label>().First().Text = Options[index];
        option.Get<Toggle>().IsOn = index == chosen;
        option.Get<Toggle>().Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    /// <summary>Below the button, or above it where the screen ends too soon.</summary>
    private void Place(Node list)
    {
        var button = Node.BoundsIn(Stage.Screen);
        bool fitsBelow = button.Min.Y - list.Size.Y >= Stage.Screen.Rect.Min.Y;
        list.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        list.LocalPosition = new Vector2(button.Center.X, fitsBelow ? button.Min.Y : button.Max.Y);
    }
}
