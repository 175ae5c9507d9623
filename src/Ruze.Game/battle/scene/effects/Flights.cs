namespace Ruze.Game.Battle.Scene.Effects;

/// <summary>Things that fly across the screen and change nothing.</summary>
internal static class Flights
{
    private const float BirdSeconds = 10;

    private static RandomSource Dice => Chance.Visuals;

    public static void ReleaseBirds(Node sky)
    {
        int route = Dice.Range(0, 3);
        for (int birds = Dice.Range(1, 4); birds > 0; birds--)
            Fly(ResourcesMgr.Spawn("Flying", sky), route);
    }

    /// <summary>One spark of anger: it hops away from where it was earned, then darts into the gauge.</summary>
    public static void AngerSpark(Node parent, Vector2 from, Node gauge)
    {
        var spark = ResourcesMgr.Spawn("EffectPrefabs/AngerFly", parent);
        spark.Position = from;
        var landing = from + new Vector2(Dice.Range(-4f, 4f), Dice.Range(0f, 2f));
        var aim = new Vector2(Dice.Range(-0.2f, 0.2f), Dice.Range(-0.2f, 0.2f));
        spark.JumpTo(landing, 1, 1, 0.5f).Eased(Ease.Linear).OnComplete(() =>
            spark.MoveTo(gauge.Position + aim, 0.5f).Eased(Ease.Linear).OnComplete(() => spark.Destroy(0.1f)));
    }

    private static void Fly(Node bird, int route)
    {
        float size = Dice.Range(0.8f, 1f);
        float side = route == 2 ? -1 : 1;
        bool leaves = route == 0;
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var scatter = new Vector2(cos, sin) * 50 * MathF.Sqrt(Dice.Range(0f, 1f));
        var way = leaves
            ? new Vector2(Dice.Range(500, 900), Dice.Range(200, 500))
            : new Vector2(side * Dice.Range(350, 1200), (-Space.Height / 2) - 200);

        bird.LocalPosition = scatter + new Vector2(-side * ((Space.Width / 2) + 100), 0);
        bird.SetScale(leaves ? size : 0);
        bird.ScaleTo(leaves ? Vector2.Zero : new Vector2(side * size, size), BirdSeconds).Eased(Ease.Linear).InBackground();
        bird.LocalMoveTo(way, BirdSeconds).Relative().Eased(Ease.Linear).InBackground().OnComplete(bird.Destroy);
    }
}
