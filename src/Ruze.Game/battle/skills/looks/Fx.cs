using Ruze.Game.Battle.Scene.Effects;

namespace Ruze.Game.Battle.Skills.Looks;

/// <summary>
/// The parts that effect templates are put together from. Their sprites lie in "Skills/"; the white ones are meant to be
/// tinted. Sizes are in canvas units, of which a cell has about 130.
/// </summary>
public static class Fx
{
    public static readonly Color Steel = Color.Hex(0xe4f3ff);
    public static readonly Color Lightning = Color.Hex(0x8fd4ff);
    public static readonly Color Fire = Color.Hex(0xff9a3c);
    public static readonly Color Earth = Color.Hex(0xd9bb8a);

    /// <summary>The root of an effect; taps go through it to the board.</summary>
    public static Node Effect(string name, params IEnumerable<Node> parts) => new Node(name, parts).Untouchable();

    /// <summary>An effect whose parts have their given sizes when the skill shows it at that scale.</summary>
    public static Node EffectAtScale(float scale, string name, params IEnumerable<Node> parts) =>
        Effect(name, new Node("Parts", parts).Scaled(1 / scale));

    /// <summary>A picture of that width.</summary>
    public static Node Shape(string sprite, float width, Color? tint = null)
    {
        var size = Sprite.Load(PathOf(sprite)).Size;
        return Kit.Picture(sprite, PathOf(sprite), width, width * size.Y / size.X).Tinted(tint ?? Color.White);
    }

    /// <summary>Particles thrown out once in all directions, to about that distance.</summary>
    public static Node Burst(string sprite, Color tint, int count, float width, float distance, float seconds = 0.5f) =>
        new Node(sprite).With(new Particles
        {
            Sprite = Sprite.Load(PathOf(sprite)),
            Color = tint,
            Burst = count,
            Width = (width / 2, width),
            Lifetime = (seconds * 0.6f, seconds),
            Speed = (distance / seconds / 2, distance / seconds),
            PlaysOnEnable = true,
        });

    /// <summary>Particles that keep drifting up from a square of that side, so many a second.</summary>
    public static Node Rising(string sprite, Color tint, float rate, float width, float side) =>
        new Node(sprite).Sized(side, side).With(new Particles
        {
            Sprite = Sprite.Load(PathOf(sprite)),
            Color = tint,
            Burst = (int)(rate / 3),
            Rate = rate,
            Duration = float.PositiveInfinity,
            Width = (width / 2, width),
            Lifetime = (0.4f, 0.7f),
            Speed = (60, 130),
            Direction = (80, 100),
            Spin = (-25, 25),
            PlaysOnEnable = true,
        });

    extension(Node part)
    {
        /// <summary>Rushes from that scale to its full size while it fades away.</summary>
        public Node Flashing(float fromScale, float seconds) => part.Scaled(fromScale).With(new Flash { Seconds = seconds });

        /// <summary>Spreads out from that scale again and again, fading as it goes.</summary>
        public Node Rippling(float fromScale, float seconds)
        {
            part.Scaled(fromScale).ScaleTo(1, seconds).Looped(Tween.Endless);
            part.OpacityTo(0, seconds).Eased(Ease.InQuad).Looped(Tween.Endless);
            return part;
        }

        /// <summary>Hidden at first; flashes and particles begin when it appears.</summary>
        public Node AppearingAfter(float seconds)
        {
            part.OpacityTo(1, 0).Delayed(seconds).OnComplete(() => part.SetActive(true));
            return part.Hidden();
        }

        public Node FadingAfter(float delay, float seconds)
        {
            part.OpacityTo(0, seconds).Delayed(delay);
            return part;
        }

        public Node Flickering(float seconds)
        {
            part.OpacityTo(0.35f, seconds).Looped(Tween.Endless, LoopType.Yoyo);
            return part;
        }

        /// <summary>Turns once through that angle, counter-clockwise.</summary>
        public Node Swinging(float degrees, float seconds)
        {
            part.RotateTo(degrees, seconds).Relative().Eased(Ease.OutCubic);
            return part;
        }

        /// <summary>So many copies of a part, spread evenly round the centre like spokes.</summary>
        public Node Ringed(int count, Func<Node> make) =>
            part.Holding(Enumerable.Range(0, count).Select(i => new Node($"Spoke{i}", make()).Rotated(360f * i / count)));
    }

    private static string PathOf(string sprite) => $"Skills/{sprite}";
}
