/*
 * Scrolls the textures of both chain halves every frame. Boom hides the halves, throws the loose
 * links and destroys the whole node once their flight is over. It uses the parts that OnCreate has
 * looked up, so it must run after that.
 */
namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>The chain round a bound piece. Its links creep along for as long as it holds.</summary>
public sealed class Lian : Component
{
    private const float CreepPerSecond = 0.4f;
    private const float DebrisSeconds = 3;

    private static readonly Vector2 Gravity = new(0, -900);

    public TextureView L = null!, R = null!;
    public float LRMove;

    /// <summary>The links that fly when the chain bursts.</summary>
    public Node[] boom = [];

    public void Boom()
    {
        L.Node.SetActive(false);
        R.Node.SetActive(false);
        foreach (var link in boom)
            Fling(link);
        Node.Destroy(DebrisSeconds);
    }

    protected override void OnCreate()
    {
        L = Node.Child<TextureView>("L");
        R = Node.Child<TextureView>("R");
        boom = [.. Node.Child("Fragments").Children];
    }

    protected override void OnUpdate()
    {
        LRMove -= CreepPerSecond * Clock.Delta;
        L.UvOffset = R.UvOffset = new Vector2(LRMove, 0);
    }

    private static void Fling(Node link)
    {
        link.SetActive(true);
        link.Rotation = Chance.Visuals.Range(0, 360);
        var push = new Vector2(Chance.Visuals.Range(-10f, 10f), Chance.Visuals.Range(250, 500));
        // Turns the mostly upward push by the link's own random angle, so the links scatter in
        // every direction.
        var speed = Vector2.Transform(push, Matrix3x2.CreateRotation(float.DegreesToRadians(link.Rotation)));
        // Runs from 0 to 3 in 3 seconds, and linearly, so that FlyFor receives the elapsed time.
        Tween.Float(link, () => 0, FlyFor, DebrisSeconds, DebrisSeconds).Eased(Ease.Linear);

        // Start speed times t plus half of gravity times t squared: after 1 second gravity has
        // pulled the link down by 450.
        void FlyFor(float seconds) => link.LocalPosition = (speed + (Gravity * seconds / 2)) * seconds;
    }
}
