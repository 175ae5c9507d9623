using Ruze.Game.Battle.Scene.Board;

namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>
/// The floating texts above the board. Texts that land on one spot come out one after the other, and no text comes out
/// where it would cover another.
/// </summary>
public sealed partial class WarPanelEffect(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const float Stagger = 0.8f;
    private const int None = -1;

    /// <summary>How long a text shows, and how far it rises meanwhile, in world units.</summary>
    private const float Life = 1.5f, Rise = 2;

    /// <summary>
    /// A steady rise of two world units in a text's life carries a number, 60 units high, clear of its spot within the
    /// stagger, so texts on one spot still come out a stagger apart. With half that rise each would have to wait until
    /// the one before had gone, and with an eased rise a later text would catch up with an earlier one.
    /// </summary>
    private readonly TextSchedule schedule = new(Rise * Space.CanvasUnitsPerWorldUnit / Life, Life, Stagger);

    public void TextEffect(string info, Vector2 pos, bool isBao, Color textcolor) =>
        Float("ButtonPrefabs/EffectText", info, pos, textcolor, bubble =>
        {
            if (!isBao)
                return;

            var label = bubble[0].Get<Label>();
            label.FontSize *= 2;
            label.Node.ScaleTo(3, 0.15f).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);
        });

    /// <summary>A notice with an optional troop icon. -1 stands for no icon, and for the template's font size.</summary>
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

        double now = Clock.Elapsed, @out = schedule.Place(Spot(position), BoxOf(bubble), now);
        bubble.ScaleTo(1, (float)(@out - now)).OnComplete(() =>
        {
            bubble.SetActive(true);
            bubble.MoveYTo(Rise, Life).Relative().Eased(Ease.Linear).OnComplete(bubble.Destroy);
        });
    }

    /// <summary>What the text and its icon cover on the canvas as the text sets out.</summary>
    private static Rect BoxOf(Node bubble)
    {
        var label = bubble[0].Get<Label>();
        var box = label.TextBounds.MovedBy(bubble.CanvasPosition + label.Node.LocalPosition);
        if (bubble.ChildCount > 1 && bubble[1] is { ActiveSelf: true } icon)
            box = box.Union(icon.Rect.MovedBy(bubble.CanvasPosition + icon.LocalPosition));
        return box;
    }

    /// <summary>
    /// Texts queue by spot, so a piece's texts must share one key though a shake moves it a little. Whole units, cut toward
    /// zero, still tell every cell from its neighbours and keep each at least 3 px from the next key; quarter units left
    /// some within a fraction of a pixel. The text itself stands on the exact place: snapped to whole units it would
    /// drift onto the next cell.
    /// </summary>
    private static Vector2 Spot(Vector2 position) => Vector2.Truncate(position);
}
