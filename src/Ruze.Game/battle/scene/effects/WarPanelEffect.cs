using Ruze.Game.Battle.Scene.Board;

namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>The floating texts above the board. Texts that land on one spot come out one after the other.</summary>
public sealed partial class WarPanelEffect(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const float Stagger = 0.8f;
    private const int None = -1;

    /// <summary>For each spot, the texts there that have not come out yet.</summary>
    public readonly Dictionary<Vector2, int> textBubbleMap = [];

    public void TextEffect(string info, Vector2 pos, bool isBao, Color textcolor)
    {
        var label = Float("ButtonPrefabs/EffectText", info, pos, textcolor)[0].Get<Label>();
        if (!isBao)
            return;

        label.FontSize *= 2;
        label.Node.ScaleTo(3, 0.15f).Eased(Ease.Linear).Looped(2, LoopType.Yoyo);
    }

    /// <summary>A notice with an optional troop icon. -1 stands for no icon, and for the template's font size.</summary>
    public void TextEffectAdd(string info, Vector2 pos, int Type, Color textcolor, int FontSize)
    {
        var bubble = Float("ButtonPrefabs/EffectText2", info, pos, textcolor);
        var label = bubble[0].Get<Label>();
        if (FontSize != None)
            label.FontSize = FontSize;

        var icon = bubble[1];
        icon.SetActive(Type != None);
        if (Type == None)
            return;

        icon.Get<Image>().ShowSprite($"UI_NEW/Soldier_{Type}");
        icon.LocalPosition = new Vector2((-label.PreferredWidth / 2) - 30, 0);
    }

    public void randomGenMapBlock() => new RandomObstacles(WarPanel).Scatter();

    /// <summary>Drops all texts, shown or waiting.</summary>
    public void Clear()
    {
        textBubbleMap.Clear();
        WarPanel.TextEffectPos.DestroyChildren();
    }

    private Node Float(string template, string info, Vector2 position, Color color)
    {
        var spot = Spot(position);
        int waiting = textBubbleMap.GetValueOrDefault(spot);
        textBubbleMap[spot] = waiting + 1;

        var bubble = ResourcesMgr.Spawn(template, WarPanel.TextEffectPos).Hidden();
        bubble.Position = position;
        var label = bubble[0].Get<Label>();
        label.Text = info;
        label.Color = color;
        label.OutlineColor = color.Luminance < 0.45f ? Palette.Cream : Palette.Ink;
        bubble.ScaleTo(1, waiting * Stagger).OnComplete(() =>
        {
            bubble.SetActive(true);
            textBubbleMap[spot]--;
            bubble.MoveYTo(1, 1.5f).Relative().OnComplete(bubble.Destroy);
        });
        return bubble;
    }

    /// <summary>
    /// Texts queue by spot, so a piece's texts must share one key though a shake moves it a little. Whole units, cut toward
    /// zero, still tell every cell from its neighbours and keep each at least 3 px from the next key; quarter units left
    /// some within a fraction of a pixel. The text itself stands on the exact place: snapped to whole units it would
    /// drift onto the next cell.
    /// </summary>
    private static Vector2 Spot(Vector2 position) => Vector2.Truncate(position);
}
