namespace Ruze.Game.Ui;

public static partial class Kit
{
    /// <summary>A toggle that is vermilion while chosen. Child 0: "Label".</summary>
    public static Node Tab(string name, string caption, float width = 220, float height = 76) =>
        Sliced(name, Art("tab_off"), 24, width, height)
            .With(new Toggle { OnSprite = Art("tab_on"), OffSprite = Art("tab_off") })
            .Holding(InnerText("Label", caption, height * 0.46f, Palette.Cream, 16));

    /// <summary>A row of <see cref="Tab"/>s of which one is chosen, at first the first.</summary>
    public static Node Tabs(string name, params IEnumerable<Node> tabs) => AsChoice(Row(name, 10, tabs));

    /// <summary>A column of <see cref="Tab"/>s of which one is chosen, at first the first.</summary>
    public static Node SideTabs(string name, params IEnumerable<Node> tabs) => AsChoice(Column(name, 14, tabs));

    /// <summary>A tab's plate: vermilion and opaque when chosen, else faded lacquer.</summary>
    public static Node LookChosen(this Node tab, bool chosen) => tab.Styled<Image>(image =>
    {
        image.Sprite = Art(chosen ? "tab_on" : "tab_off");
        image.Color = Color.White.WithAlpha(chosen ? 1 : 0.7f);
    });

    /// <summary>A plain button that looks like a tab; its panel decides whether a press changes anything.</summary>
    public static Node PageTab(string name, string caption, bool chosen = false) =>
        Button(name, caption, Tone.Ink, 220, 76).LookChosen(chosen);

    /// <summary>A check box. Children: "Checkmark", "Label" (to the right of the box; a tap on it counts).</summary>
    public static Node Toggle(string name, string caption = "", bool isOn = false)
    {
        var mark = Picture("Checkmark", "Kit/check", 60, 60).At(4, 4);
        var label = Text("Label", caption).Aligned(Anchor.Left).Hittable();
        label.Sized(label.Get<Label>().PreferredWidth, 56).OnOneLine().Anchored(Anchor.Left, 68);
        return Sliced(name, Art("field"), CardBorder, 56, 56).Holding(mark, label).With(new Toggle { Mark = mark, IsOn = isOn });
    }

    /// <summary>A slider from 0 to 1. Children: "Track" (a <see cref="Bar"/>), "Handle".</summary>
    public static Node Slider(string name, float width = 480, float value = 1)
    {
        var track = Bar("Track", width, 24, Palette.Gold);
        var handle = Picture("Handle", "Kit/knob", 56, 56).Hittable();
        return new Node(name, track, handle).Sized(width, 56).With(new Image { Color = Color.Clear })
            .With(new Slider { Fill = track[0].Get<Image>(), Handle = handle, Value = value });
    }

    private static Node AsChoice(Node tabs)
    {
        tabs.Add<ToggleGroup>().Toggles.FirstOrDefault()?.SetSilently(true);
        return tabs;
    }
}
