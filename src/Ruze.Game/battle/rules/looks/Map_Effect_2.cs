namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>Turns its first two children, as yellow rings, against each other by a degree a frame.</summary>
public sealed class Map_Effect_2 : Component
{
    private static readonly Color Yellow = new(0.93333334f, 0.83137256f, 0, 0.8f);

    protected override void OnCreate() => Node[0].Get<Image>().Color = Node[1].Get<Image>().Color = Yellow;

    protected override void OnUpdate()
    {
        Node[0].Rotation = (Node[0].Rotation + 1) % 360;
        Node[1].Rotation = (Node[1].Rotation - 1) % 360;
    }
}
