/*
 * Simulates and draws short-lived sprites. Play starts emission with a burst; each OnUpdate then
 * ages and moves the living, drops the expired and emits what the rate owes, and Draw paints the
 * list with one shared raster. Emission ends by Duration or Stop, but updates go on until the last
 * particle has died.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>Sprites that are born in the node's rectangle, fly, turn and fade. Hiding the node ends them.</summary>
public sealed class Particles : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Particle> living = [];
    private float emittedFor;
    /// <summary>
    /// The fraction of a particle left over from earlier frames, so that low rates still add up.
    /// </summary>
    private float owed;

    public Particles() => Hittable = false;

    public Sprite? Sprite { get; set; }

    /// <summary>Born at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of giving birth; infinity for an effect that goes on until it is stopped.</summary>
    public float Duration { get; set; }

    public bool PlaysOnEnable { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1.2f);

    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Width { get; set; } = (20, 48);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; } = (-120, 120);

    public Vector2 Gravity { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => living.Count;

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>
    /// Particles fly out of the node's rectangle, so no bound is given while any live.
    /// </summary>
    protected internal override Rect Extent => Count > 0 ? Rect.Boundless : default;

    /// <summary>
    /// Does nothing while already emitting. After a plain Stop, particles still in the air stay and
    /// the new burst joins them.
    /// </summary>
    public void Play()
    {
        if (IsEmitting)
            return;

        IsEmitting = true;
        emittedFor = owed = 0;
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>No more are born; those in the air live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            living.Clear();
        // OnUpdate returns early once nothing plays, so a clear has to ask for the redraw itself.
        Invalidate();
    }

    public void Restart()
    {
        Stop(clear: true);
        Play();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        // Particle is a struct, so the loop takes references into the list's own storage; adding
        // or removing must wait until it ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(living))
        {
            particle.Age += Clock.Delta;
            particle.Velocity += Gravity * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
        }

        living.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            EmitDue();
        Invalidate();
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null || Count == 0)
            return;

        // The sprite's size for a width of 1: 200 by 100 gives (1, 0.5). The raster is made for
        // the widest particle and serves all.
        var shape = Sprite.Size / Sprite.Size.X;
        if (RasterOf(Sprite, shape * Width.Max * context.RasterScale, context) is not { } raster)
            return;

        foreach (var particle in living)
        {
            var half = shape * particle.Width / 2;
            var paint = context.PicturePaint(Color.WithAlpha(Alpha * particle.Opacity));
            context.Canvas.Save();
            // Node space has y upwards and the canvas downwards, hence the negated y and angle.
            context.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            context.Canvas.RotateDegrees(-particle.Spin * particle.Age);
            context.Canvas.DrawImage(raster, new SKRect(-half.X, -half.Y, half.X, half.Y), Smooth, paint);
            context.Canvas.Restore();
        }
    }

    private static float Any((float Min, float Max) range) => Chance.Visuals.Range(range.Min, range.Max);

    private void EmitDue()
    {
        // At a rate of 30, a frame of 0.05 s owes 1.5: one is born and 0.5 carries over. The last
        // frame counts only the time left, so a Duration of 0 yields just the burst.
        for (owed += Rate * Math.Min(Clock.Delta, Duration - emittedFor); owed >= 1; owed--)
            Emit();
        emittedFor += Clock.Delta;
        IsEmitting = emittedFor < Duration;
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(Direction)));
        var position = Node.Rect.Min + (Node.Size * new Vector2(Any((0, 1)), Any((0, 1))));
        living.Add(new Particle(position, new Vector2(cos, sin) * Any(Speed), Any(Lifetime), Any(Width), Any(Spin)));
    }

    /// <summary>
    /// With a lifetime of 1, opacity is 0.5 at age 0.05, 1 from 0.1 to 0.5, and 0.5 again at 0.75.
    /// </summary>
    private record struct Particle(Vector2 Position, Vector2 Velocity, float Lifetime, float Width, float Spin, float Age = 0)
    {
        /// <summary>Flares up in the first tenth of its life and fades through the second half.</summary>
        public readonly float Opacity => Math.Min(1, Math.Min(10 * Age / Lifetime, 2 * (1 - (Age / Lifetime))));
    }
}
