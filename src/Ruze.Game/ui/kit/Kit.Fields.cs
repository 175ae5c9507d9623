/*
 * Builds the typing line and the dropdown on one shared box, creating the child nodes first
 * because the component added last is handed references to them.
 */
namespace Ruze.Game.Ui;

public static partial class Kit
{
    private const float FieldHeight = 72;
    private const float FieldMargin = 20;

    /// <summary>A line to type into, unlimited at limit 0. Child 0, "Area", holds "Placeholder" and "Text".</summary>
    public static Node Field(string name, string placeholder = "", float width = 480, int limit = 0)
    {
        var hint = InnerText("Placeholder", placeholder, 32, Palette.FadedInk.WithAlpha(0.7f), 6).Aligned(Anchor.Left);
        // Given no width, the text stays on one line however long it grows, and the clip of the
        // area cuts it off at the margins.
        var text = Text("Text", "", 34).Aligned(Anchor.Left).Anchored(Anchor.Left);
        var area = new Node("Area", hint, text).Stretched(FieldMargin, 0, FieldMargin, 0).With<Clip>()
            .With(new TextFieldView { Label = text.Get<Label>(), Placeholder = hint, Color = Palette.Vermilion });
        return FieldBox(name, width).Holding(area).With(new TextField { Limit = limit });
    }

    /// <summary>A choice of options, which are plain texts. Children: "Label", "Arrow", "List" (hidden).</summary>
    public static Node Dropdown(string name, float width, params IEnumerable<string> options)
    {
        // The right inset of 64 keeps a long choice clear of the arrow, which sits 20 in from that
        // edge.
        var label = Text("Label").Aligned(Anchor.Left).Stretched(FieldMargin, 0, 64, 0).OnOneLine();
        // The height starts at 0 and grows with the options; each side's padding of 20 makes an
        // option 40 narrower, so 440 in a list of 480.
        var list = Plate("List", width, 0).Hidden()
            .With(new VerticalLayout { Spacing = 6, Padding = new Padding(20), FitsHeight = true })
            .Holding(Tab("Option", "", width - 40, 64));
        return FieldBox(name, width)
            .Holding(label, Picture("Arrow", "Kit/arrow").Anchored(Anchor.Right, -FieldMargin), list)
            .With(new Dropdown { Label = label.Get<Label>(), ListPattern = list, Options = [.. options] });
    }

    private static Node FieldBox(string name, float width) => Sliced(name, Art("field"), CardBorder, width, FieldHeight);
}
