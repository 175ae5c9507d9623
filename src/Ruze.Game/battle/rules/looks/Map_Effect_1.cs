/*
 * Moves the image's dissolve a little each frame and turns back at either bound, so a sweep
 * between 0.8 and 0.98 takes about 1.8 seconds.
 */
namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>Makes its image shimmer: a little of it keeps dissolving and coming back.</summary>
public sealed class Map_Effect_1 : Component
{
    private const float LeastShown = 0.8f, MostShown = 0.98f;
    private const float ChangePerSecond = 0.1f;

    private Image image = null!;
    private int direction = -1;

    protected override void OnCreate() => image = Node.Get<Image>();

    protected override void OnUpdate()
    {
        float shown = 1 - image.Dissolve + (Clock.Delta * direction * ChangePerSecond);
        image.Dissolve = 1 - shown;
        // Only the direction changes here, so the value may overshoot a bound by one frame's step.
        if (shown < LeastShown)
            direction = 1;
        else if (shown >= MostShown)
            direction = -1;
    }
}
