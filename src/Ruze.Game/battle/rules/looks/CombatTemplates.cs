namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>The effects of a blow: a troop's advantage, a shield, and a death.</summary>
public static class CombatTemplates
{
    public const string AdvantagePath = "EffectPrefabs/AttackKeZhi";
    public const string DefensePath = "EffectPrefabs/Defense";
    public const string DiePath = "EffectPrefabs/Die";

    /// <summary>A piece dies at once by the rules, but the blow that kills it takes this long to be seen.</summary>
    private const float BlowSeconds = 0.45f;

    [Template(AdvantagePath)]
    private static Node Advantage() =>
        new Node("Advantage", Kit.Picture("Word", "Pieces/advantage").At(0, -22).Rotated(8)).Untouchable().PoppingIn(2);

    /// <summary>Flashes up for a blocked blow, and stays on a piece that is protected.</summary>
    [Template(DefensePath)]
    private static Node Defense() => Kit.Picture("Defense", "Pieces/ward")
        .Holding(Kit.Picture("Shield", "Buffs/shield", 38, 38).At(-52, -26)).Untouchable().PoppingIn(1.5f);

    [Template(DiePath)]
    private static Node Die()
    {
        var blot = Kit.Picture("Blot", "Pieces/blot").Rotated(Chance.Visuals.Range(0f, 360f)).Scaled(0);
        var drops = new Particles
        {
            Sprite = Sprite.Load("Pieces/blot"),
            Burst = 12,
            Lifetime = (0.4f, 0.8f),
            Speed = (120, 300),
            Width = (14, 34),
            Gravity = new Vector2(0, -380),
        };
        blot.ScaleTo(1, 0.3f).Eased(Ease.OutCubic).Delayed(BlowSeconds);
        blot.OpacityTo(0, 0.6f).Delayed(BlowSeconds + 0.2f);
        var effect = new Node("Die", blot, new Node("Drops").With(drops)).Untouchable();
        new Tween(effect, BlowSeconds, _ => _ => { }).OnComplete(drops.Play);
        return effect;
    }
}
