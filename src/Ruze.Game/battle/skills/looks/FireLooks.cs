/*
 * Builds three fire effects, two of which share Bonfire as their building block. SeaOfFire is a
 * timed sequence in which a ball falls and nine bonfires then light up, while FlareUp shows a
 * single bonfire. RollingFire fans flames along an arc and has a built-in heading, so whoever
 * shows it has to turn it by WaveAngle.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>The fire attacks.</summary>
public static class FireLooks
{
    public const string Inferno = "EffectOther/JiNeng18";
    /// <summary>
    /// Its flames are laid out pointing up and then turned to WaveHeading, and WaveAngle is added
    /// to that. For Way.Up this gives -135 - 150 = -285, the same as 75°, which is nearly straight
    /// up.
    /// </summary>
    public const string Wave = "EffectOther/JiNeng21";
    public const string Kindling = "EffectOther/JiNeng22";

    /// <summary>Which way <see cref="Wave"/> rolls when it is not turned, in degrees.</summary>
    private const float WaveHeading = -135;

    /// <summary>The turn that sends <see cref="Wave"/> that way, a little aslant.</summary>
    public static float WaveAngle(Way way) => way switch
    {
        Way.Up => -150,
        Way.Down => 60,
        Way.Left => -60,
        _ => 130,
    };

    /// <summary>A fireball falls for 0.3 s, and then the nine cells burn.</summary>
    [Template(Inferno)]
    private static Node SeaOfFire()
    {
        var fireball = new Node("Fireball", Fx.Shape("glow", 190, Fx.Fire), Fx.Shape("flame", 96).At(0, 24)).At(0, 300);
        // The fall takes as long as the blaze stays hidden below, 0.3 s, so change both together.
        // The ball is switched off on landing, or it would lie in the fire.
        fireball.LocalMoveYTo(0, 0.3f).Eased(Ease.InQuad).OnComplete(() => fireball.SetActive(false));
        // The nine bonfires fill a grid row by row from the top left: i = 0 lands at (-124, 124)
        // and i = 5 at (124, 0).
        var blaze = new Node(
            "Blaze",
            Fx.Shape("glow", 520, Fx.Fire.WithAlpha(0.8f)),
            Fx.Shape("ring", 460, Palette.BrightGold).Flashing(0.2f, 0.5f),
            new Node("Cells", Enumerable.Range(0, 9).Select(i => Bonfire().At(((i % 3) - 1) * 124, (1 - (i / 3)) * 124))),
            Fx.Rising("flame", Color.White, 40, 56, 330));
        // AppearingAfter already drives the opacity of the blaze, so the fade goes on a node
        // around it. It counts from the start of the effect, which leaves 0.7 s of full fire
        // before it sets in at 1 s.
        return Fx.EffectAtScale(1.4f, "JiNeng18", fireball, new Node("Fire", blaze.AppearingAfter(0.3f)).FadingAfter(1, 0.3f));
    }

    /// <summary>A crescent of flames over the three cells ahead.</summary>
    [Template(Wave)]
    private static Node RollingFire() => Fx.Effect(
        "JiNeng21",
        new Node(
            "Crescent",
            Fx.Shape("slash", 380, Fx.Fire).At(0, 90),
            new Node("Flames", Enumerable.Range(-4, 9).Select(
                i => new Node("Spoke", Fx.Shape("flame", 80 - (6 * Math.Abs(i))).At(0, 162)).Rotated(i * 12))))
            .Rotated(WaveHeading - 90).Flashing(0.4f, 0.5f));

    [Template(Kindling)]
    private static Node FlareUp() => Fx.Effect(
        "JiNeng22",
        new Node("Fire", Bonfire().At(0, 8), Fx.Rising("flame", Color.White, 18, 40, 90)).FadingAfter(0.4f, 0.4f));

    /// <summary>
    /// The side flames flicker at different rates, 0.13 s and 0.17 s, so that they do not pulse in
    /// step; the middle one burns steadily.
    /// </summary>
    private static Node Bonfire() => new Node(
        "Bonfire",
        Fx.Shape("flame", 54).At(-38, -14).Rotated(16).Flickering(0.13f),
        Fx.Shape("flame", 54).At(38, -14).Rotated(-16).Flickering(0.17f),
        Fx.Shape("flame", 84).At(0, 8));
}
