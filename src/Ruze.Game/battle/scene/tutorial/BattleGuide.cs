using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Battle.Scene.Tutorial;

/// <summary>
/// What a tutorial shows over the battle. A step begins with <see cref="Dim"/>, <see cref="ShineOn"/> or
/// <see cref="AskForTapOn"/>, which put the step before away, and then adds its hand and its words.
/// </summary>
public sealed class BattleGuide : Component
{
    private const float DragSeconds = 1.5f;
    private const float LowMessage = -400, HighMessage = 350, HintHeight = 484;

    /// <summary>Pieces this near the screen's middle height are covered by neither place of the message.</summary>
    private const float ClearOfMessages = 200;

    private Tween? NewbieTween;

    private GuideMask Mask => Node.Get<GuideMask>();

    private Spotlight MaskQuan => Node.Child<Spotlight>("Circle");

    private Node Hand => Node.Child("Hand");

    public static Node CellOf(NewbieConfig step) => War_Data.Instance.CellById(Packed.ToInt(step.Place))?.Node
        ?? throw new InvalidDataException($"Tutorial step {step.Id} points at cell {step.Place}, which the board does not have.");

    /// <summary>Shows nothing, and still takes every touch but those on the <paramref name="hole"/>.</summary>
    public void Clear(Node? hole = null)
    {
        NewbieTween?.Kill();
        foreach (var part in Node.Children)
            part.SetActive(false);
        (Mask.Color, Mask.TargetItem) = (Color.Clear, hole);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void Dim(Node? hole = null)
    {
        Clear(hole);
        Mask.Color = GuideOverlay.Shade;
    }

    /// <summary>Dims all but a circle round the target, which stays out of reach.</summary>
    public void ShineOn(Node target)
    {
        Clear();
        MaskQuan.ShineOn(target);
    }

    public void AskForTapOn(Node target)
    {
        ShineOn(target);
        Mask.TargetItem = target;
        PointAt(target);
    }

    /// <param name="offset">From the target, in canvas units, in place of the hand's usual one.</param>
    public void PointAt(Node target, Vector2? offset = null)
    {
        GuideHand.PointAt(Hand, target);
        if (offset is { } aside)
            Hand.CanvasPosition = target.CanvasPosition + aside;
    }

    /// <summary>Leaves the dimming and the hand's place as the step before had them.</summary>
    public void PointAgain()
    {
        foreach (var part in Node.Children.Where(part => part != MaskQuan.Node))
            part.SetActive(part == Hand);
    }

    /// <summary>A hand that travels from one world position to the other, again and again.</summary>
    public void ShowDrag(Vector2 from, Vector2 to)
    {
        var hand = Node.Child("DragHand");
        hand.SetActive(true);
        hand.Position = from;
        NewbieTween = hand.MoveTo(to, DragSeconds).Looped(Tween.Endless);
    }

    /// <summary>The box lies over the board's lowest rows, or over its highest if only those are empty.</summary>
    public void Say(NewbieConfig step)
    {
        var heights = War_Data.Instance.ChessList.ConvertAll(piece => piece.MB.Node.CanvasPosition.Y);
        bool isHigh = heights.Exists(y => y < -ClearOfMessages) && !heights.Exists(y => y > ClearOfMessages);
        Show("Message", step, isHigh ? HighMessage : LowMessage);
    }

    /// <summary>The guide speaks in full figure.</summary>
    public void Converse(NewbieConfig step, bool endsOnTap = true)
    {
        var box = Node.Child<GuideMessage>("Dialogue");
        box.Node.Child<Image>("Icon").ShowPortrait(step.Place);
        box.Node.Child("GoOn").SetActive(endsOnTap);
        box.Show(step);
    }

    /// <summary>One line above or below the board, which stays while the player acts.</summary>
    public void Hint(NewbieConfig step, bool isBelow = false) => Show("Hint", step, isBelow ? -HintHeight : HintHeight);

    protected override void OnCreate() => Hand.Pulse();

    protected override void OnDisable() => NewbieTween?.Kill();

    private void Show(string name, NewbieConfig step, float y)
    {
        var box = Node.Child(name);
        box.LocalPosition = box.LocalPosition with { Y = y };
        box.Get<GuideMessage>().Show(step);
    }
}
