using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>
/// Text in the node's rectangle; what does not fit runs over the edge. A side of length 0 sets no limit, so a label
/// without a size is one line aligned on its position. It lets the pointer through unless made hittable.
/// </summary>
public class Label : Graphic
{
    private readonly TextRuns runs = new();
    private TextLayout? layout;
    private TextLayout? unwrapped;
    private (TextSetting Setting, Vector2 Box) laidOutFor;
    private int textsSet;
    private float? drawnAtScale;
    private TextPicture? whileScaling;
    private (string Text, Script Script, ScriptTable Table, string Shown) written =
        ("", Script.Simplified, ScriptTable.Empty, "");

    public Label() => Hittable = false;

    /// <summary>Setting it also shows all of it. It is drawn as <see cref="ShownText"/>.</summary>
    public string Text
    {
        get;
        set
        {
            Change(ref field, value ?? "");
            ShownShare = 1;
            textsSet++;
        }
    } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.Simplified;

    public float FontSize { get; set => Change(ref field, value); } = 32;

    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Sets the text smaller, down to half its size, until it fits the rectangle.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>Obeys size and color tags. Switch it off for what a player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Draws the text in the script of <see cref="Scripts.Shown"/>. Switch it off for what a player typed.</summary>
    public bool FollowsScript { get; set => Change(ref field, value); } = true;

    /// <summary>What is drawn: the text in the shown script, written anew only when the text or the script changes.</summary>
    public string ShownText
    {
        get
        {
            if (!FollowsScript)
                return Text;

            var (script, table) = Scripts.Now;
            if (!ReferenceEquals(written.Text, Text) || written.Script != script || written.Table != table)
                written = (Text, script, table, table.Convert(Text, script));
            return written.Shown;
        }
    }

    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The share of the characters that is drawn. The lines stay where the whole text puts them.</summary>
    public float ShownShare { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The width of the longest line when nothing is wrapped or shrunk.</summary>
    public float PreferredWidth
    {
        get
        {
            var setting = SettingFor(width: 0);
            if (unwrapped?.Setting != setting)
                unwrapped = Layout.Setting == setting ? Layout : new TextLayout(setting);
            return unwrapped.Size.X;
        }
    }

    /// <summary>The text as it is set in the node's width, line by line.</summary>
    public IReadOnlyList<TextLine> Lines => Layout.TextLines;

    /// <summary>The height of the text as it is set in the node's width.</summary>
    public float PreferredHeight => Layout.Size.Y;

    /// <summary>The size in which the text is set, after any shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Setting.Scale;

    /// <summary>What the characters cover in the node's local space, without the lead above and below them.</summary>
    public Rect TextBounds
    {
        get
        {
            var (size, lead) = (Layout.Size, ShownFontSize * (TextLayout.LineHeight - 1) / 2);
            var corner = Origin - new Vector2(size.X * Alignment.X, size.Y);
            return new Rect(corner + new Vector2(0, lead), corner + size - new Vector2(0, lead));
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Setting: SettingFor(Wraps ? Node.Size.X : 0), Box: ShrinksToFit ? Node.Size : default);
            if (layout is null || laidOutFor != wanted)
                layout = TextLayout.Fitting(wanted.Setting, wanted.Box);
            laidOutFor = wanted;
            return layout;
        }
    }

    /// <summary>Where the origin of the layout lies in the node's local space.</summary>
    internal Vector2 Origin => Node.Rect.Min + (Node.Size * Alignment) + new Vector2(0, Layout.Size.Y * (1 - Alignment.Y));

    protected internal override Rect Extent
    {
        get
        {
            var size = Layout.Size;
            var min = Origin - new Vector2(size.X * Alignment.X, size.Y);
            var overhang = new Vector2((FontSize / 3) + OutlineWidth);
            return new Rect(min - overhang, min + size + overhang);
        }
    }

    /// <summary>The width that another text would have in this label's font and size.</summary>
    public float WidthOf(string text) =>
        new TextLayout(SettingFor(width: 0) with { Text = FollowsScript ? Scripts.InShown(text) : text }).Size.X;

    /// <summary>The local middle of the glyph for an index of <see cref="Text"/>; null where there is none.</summary>
    public Vector2? GlyphCenter(int index)
    {
        foreach (var glyph in Layout.Glyphs)
        {
            if (glyph.Source.Index == index)
                return Origin + new Vector2(glyph.X + (glyph.Advance / 2), -glyph.Middle);
        }

        return null;
    }

    /// <summary>Sets the text and lets it appear character by character, at an even pace, until another text is set.</summary>
    public Tween TypeTo(string text, float duration)
    {
        Text = text;
        ShownShare = 0;
        int typed = textsSet;
        return new Tween(this, duration, _ => share => ShownShare = textsSet == typed ? share : ShownShare).Eased(Ease.Linear);
    }

    protected internal override void Draw(in DrawContext context)
    {
        bool isScaling = context.Live != null && (drawnAtScale ?? context.NodeScale) != context.NodeScale;
        drawnAtScale = context.NodeScale;
        if (isScaling)
        {
            (whileScaling ??= new TextPicture(this)).Draw(context);

            // Should this be the last step, the next frame shows the text sharp again.
            Invalidate();
        }
        else
        {
            whileScaling?.Forget();
            DrawText(context, Color);
        }
    }

    internal void DrawText(in DrawContext context, Color color)
    {
        var origin = new SKPoint(Origin.X, -Origin.Y);
        runs.Pack(Layout, (int)(Layout.Glyphs.Length * ShownShare), Bold);
        if (OutlineWidth > 0)
            runs.DrawOutline(context, origin, OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth);
        runs.Draw(context, origin, color);
    }

    /// <summary>After a change of script; a hidden label is drawn afresh when it shows again.</summary>
    internal void FollowScript()
    {
        if (FollowsScript)
            Invalidate();
    }

    protected override void OnDisable() => whileScaling?.Forget();

    protected override void OnDestroy() => runs.Clear();

    private TextSetting SettingFor(float width) => new(ShownText, Font, FontSize, LineSpacing, RichText, width, Alignment.X);
}
