namespace Ruze.Game.Ui.Guide;

/// <summary>A tutorial's <see cref="GuideMask"/> with the guide's box and the hand on it. The mask is a button.</summary>
public sealed class GuideOverlay : Component
{
    public static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    public GuideMask Mask => Node.Get<GuideMask>();

    public GuideMessage Message => Node.Child<GuideMessage>("Message");

    public Node Hand => Node.Child("Hand");

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Hidden at first. Children: "Message", "Hand".</summary>
    public static Node Build(string name) => Kit.Group(name, GuideMessage.Build("Message").At(40, -360), GuideHand.Build("Hand"))
        .With(new GuideMask { Color = Shade })
        .With(new Button { ShowsState = false })
        .With<GuideOverlay>()
        .Hidden();

    /// <summary>Lets only the target be touched, and puts the hand at a canvas point.</summary>
    public void PointAt(Node target, Vector2 place)
    {
        Open(target);
        Message.Node.SetActive(false);
        Hand.CanvasPosition = place;
    }

    /// <summary>The guide speaks, and every touch lands on the mask.</summary>
    public void Say(NewbieConfig row)
    {
        Open(target: null);
        Message.Show(row);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate() => Hand.Pulse();

    private void Open(Node? target)
    {
        Node.SetActive(true);
        Mask.TargetItem = target;
        Hand.SetActive(target != null);
    }
}
