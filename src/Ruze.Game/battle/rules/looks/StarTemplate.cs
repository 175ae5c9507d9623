namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>A burst of little stars, which is over within a second.</summary>
public static class StarTemplate
{
    public const string Path = "EffectOther/Star";

    [Template(Path)]
    private static Node Build() => new Node("Stars").Sized(40, 40).With(new Particles
    {
        Sprite = Sprite.Load("Icons/star"),
        PlaysOnEnable = true,
        Burst = 16,
        Lifetime = (0.6f, 1),
        Speed = (110, 260),
        Width = (24, 54),
        Gravity = new Vector2(0, -120),
    });
}
