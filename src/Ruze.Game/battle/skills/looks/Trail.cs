namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>Lays links from where its node began to where it is now, as a chain is paid out behind a thrown weight.</summary>
/// <param name="makeLink">One link, lying from left to right.</param>
/// <param name="pitch">The distance between links on the screen, in canvas units.</param>
public sealed class Trail(Func<Node> makeLink, float pitch) : Component
{
    private readonly List<Node> links = [];
    private Vector2? origin;

    protected override void OnLateUpdate()
    {
        var back = (origin ??= Node.Position) - Node.Position;
        int count = Rounding.Round(back.Length() * Space.CanvasUnitsPerWorldUnit / pitch);
        while (links.Count < count)
            links.Add(makeLink().Under(Node));

        float degrees = float.RadiansToDegrees(MathF.Atan2(back.Y, back.X));
        for (int i = 0; i < links.Count; i++)
        {
            links[i].SetActive(i < count);
            if (i < count)
                links[i].Rotated(degrees).Position = Node.Position + (back * (i + 0.5f) / count);
        }
    }
}
