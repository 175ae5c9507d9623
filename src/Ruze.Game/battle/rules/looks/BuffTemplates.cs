/*
 * Builds the node trees for badges, counters, wounds, seals and chains, each tied to a path
 * constant by its Template attribute. Rules spawn them by that path, as Buff_Value_15 does with
 * the counter. Code elsewhere reaches into these trees by child name or position, so their
 * structure matters as much as their look.
 */
namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>What buffs hang on a piece. They keep to its rim, so that face and hit points stay readable.</summary>
public static class BuffTemplates
{
    public const string BadgePath = "ButtonPrefabs/ChessBuffTips";
    public const string CounterPath = "Map/chess_value_buff";
    public const string WoundPath = "Map/pk_chess_buff_1";
    public const string SealPath = "EffectPrefabs/Feng";
    public const string ChainPath = "EffectPrefabs/Lian";

    [Template(BadgePath)]
    private static Node Badge() => Numbered("Badge");

    [Template(CounterPath)]
    private static Node Counter() => Numbered("Counter").At(44, -42);

    [Template(WoundPath)]
    private static Node Wound()
    {
        var flames = Kit.Picture("Wound", "Pieces/wound");
        flames.Get<Image>().FadeTo(0, 0.8f).Eased(Ease.Linear).Looped(Tween.Endless);
        return flames;
    }

    /// <summary>
    /// Starts at 2.2 times its size and shrinks to full size in a quarter of a second, like a stamp
    /// coming down.
    /// </summary>
    [Template(SealPath)]
    private static Node Seal() => Kit.Picture("Seal", "Pieces/seal").At(42, 14).Rotated(-12).PoppingIn(2.2f);

    /// <summary>
    /// Lian finds L, R and Fragments by these names. The links stay hidden until the chain bursts.
    /// </summary>
    [Template(ChainPath)]
    private static Node Chain() => new Node(
            "Chain",
            ChainHalf("L", 16),
            ChainHalf("R", 164),
            new Node("Fragments", Enumerable.Range(1, 4).Select(i => Kit.Picture($"Link{i}", "Pieces/link").Hidden())))
        .At(0, -24).With<Lian>();

    /// <summary>
    /// 164 is 180 - 16, so the two halves slope in mirror image and cross.
    /// </summary>
    private static Node ChainHalf(string name, float degrees) => new Node(name).Sized(128, 18).Rotated(degrees)
        .With(new TextureView { Sprite = Sprite.Load("Pieces/chain"), Hittable = false });

    /// <summary>
    /// The label must stay the first child, because Buff_Value_15 writes its count through index 0.
    /// </summary>
    private static Node Numbered(string name) =>
        Kit.Picture(name, "Buffs/counter", 42, 42).Holding(Kit.LightText("Number", "", 27).Sized(30, 32).Bold().OnOneLine());
}
