using Ruze.Game.Battle.Scene.Board;

namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>
/// The floating texts above the board. Each rises over the cell of its own piece, texts that land on one spot come out
/// one after the other, and no text comes out where it would cover another, but for a critical number's flash.
/// </summary>
public sealed partial class WarPanelEffect(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const float Stagger = 0.8f;
    private const int None = -1;

    /// <summary>
    /// A critical number stands twice as large as a plain one and flashes to three times that, there and back, as it sets
    /// out. The flash is over in a moment and centred on its own piece, so it alone may cross the cells around; the number
    /// it leaves climbs its own cell like any other, and is set smaller only where it would be wider than the cell.
    /// </summary>
    private const float CriticalSize = 2, Pulse = 3, PulseSeconds = 0.3f;

    /// <summary>
    /// Each text rises at a steady speed, so that the schedule can keep them apart: a plain number that sets out a stagger
    /// after another on its piece starts just below it, and two share the cell. With an eased rise a later text would catch
    /// up with an earlier one.
    /// </summary>
    private readonly TextSchedule schedule = new(CellClimb.Life, Stagger);

    public void TextEffect(string info, Vector2 pos, bool isBao, Color textcolor) =>
        Float("ButtonPrefabs/EffectText", info, pos, textcolor, bubble =>
        {
            var label = bubble[0].Get<Label>();
            if (isBao)
            {
                label.FontSize *= CriticalSize;
                label.Node.ScaleTo(Pulse, PulseSeconds / 2).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);
            }

            // A long number, doubled or not, would stand over the cells beside its own.
            label.FontSize *= CellClimb.Narrowing(label.TextBounds, label.OutlineWidth);
        });

    /// <summary>
    /// A notice with an optional troop icon. -1 stands for no icon, and for the template's font size. A notice is words,
    /// and may be wider than its cell: it keeps its size, and only its climb keeps to the cell.
    /// </summary>
    public void TextEffectAdd(string info, Vector2 pos, int Type, Color textcolor, int FontSize) =>
        Float("ButtonPrefabs/EffectText2", info, pos, textcolor, bubble =>
        {
            var label = bubble[0].Get<Label>();
            if (FontSize != None)
                label.FontSize = FontSize;

            var icon = bubble[1];
            icon.SetActive(Type != None);
            if (Type == None)
                return;

            icon.Get<Image>().ShowSprite($"UI_NEW/Soldier_{Type}");
            icon.LocalPosition = new Vector2((-label.PreferredWidth / 2) - 30, 0);
        });

    public void randomGenMapBlock() => new RandomObstacles(WarPanel).Scatter();

    /// <summary>Drops all texts, shown or waiting.</summary>
    public void Clear()
    {
        schedule.Clear();
        WarPanel.TextEffectPos.DestroyChildren();
    }

    /// <param name="dress">Sets what makes the text look as it should, before its place in the queue is worked out.</param>
    private void Float(string template, string info, Vector2 position, Color color, Action<Node> dress)
    {
        var bubble = ResourcesMgr.Spawn(template, WarPanel.TextEffectPos).Hidden();
        bubble.Position = position;
        var label = bubble[0].Get<Label>();
        label.Text = info;
        label.Color = color;
        label.OutlineColor = color.Luminance < 0.45f ? Palette.Cream : Palette.Ink;
        dress(bubble);

        var (lift, speed) = CellClimb.Plan(DrawnBoxOf(bubble), bubble.CanvasPosition);
        bubble.CanvasPosition += new Vector2(0, lift);
        double now = Clock.Elapsed, @out = schedule.Place(Spot(position), BoxOf(bubble), now, speed);
        bubble.ScaleTo(1, (float)(@out - now)).OnComplete(() =>
        {
            bubble.SetActive(true);
            float rise = speed * CellClimb.Life / Space.CanvasUnitsPerWorldUnit;
            bubble.MoveYTo(rise, CellClimb.Life).Relative().Eased(Ease.Linear).OnComplete(bubble.Destroy);
        });
    }

    /// <summary>What the text and its icon cover on the canvas as the text sets out, at their own size.</summary>
    private static Rect BoxOf(Node bubble)
    {
        var label = bubble[0].Get<Label>();
        var box = label.TextBounds.MovedBy(bubble.CanvasPosition + label.Node.LocalPosition);
        if (bubble.ChildCount > 1 && bubble[1] is { ActiveSelf: true } icon)
            box = box.Union(icon.Rect.MovedBy(bubble.CanvasPosition + icon.LocalPosition));
        return box;
    }

    /// <summary>The box with the outline drawn round the characters, which is what must stay on the cell.</summary>
    private static Rect DrawnBoxOf(Node bubble)
    {
        var box = BoxOf(bubble);
        var outline = new Vector2(bubble[0].Get<Label>().OutlineWidth);
        return new Rect(box.Min - outline, box.Max + outline);
    }

    /// <summary>
    /// Texts queue by spot, so a piece's texts must share one key though a shake moves it a little. Whole units, cut toward
    /// zero, still tell every cell from its neighbours and keep each at least 3 px from the next key; quarter units left
    /// some within a fraction of a pixel. The text itself stands on the exact place: snapped to whole units it would
    /// drift onto the next cell.
    /// </summary>
    private static Vector2 Spot(Vector2 position) => Vector2.Truncate(position);
}
