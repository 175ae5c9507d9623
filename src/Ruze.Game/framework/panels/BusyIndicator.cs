/*
 * Counts the open requests and keeps the blocking layer active while any holder is left. Raise
 * adds a holder and Release gives one back, while the update step brings in the spinner after its
 * delay, moves the dots, and drops all holders at the time limit.
 */
namespace Ruze.Game.Framework.Panels;

/// <summary>The layer that blocks the pointer while requests are open, with a spinner for those that take long.</summary>
internal sealed class BusyIndicator : Component
{
    public const int DotCount = 8;

    /// <summary>A request that never ends must not lock the game for good.</summary>
    private const float GiveUpSeconds = 21;
    private const float DotsPerSecond = 4;
    private const float HopHeight = 50;

    private Node Loading_Ani = null!;
    private IReadOnlyList<Node> Loading_Spr = [];
    private Vector2[] Loading_Spr_Pos = [];
    private double startTime;
    private float spinnerDelay;
    private float AniIndex;

    public int Holders { get; private set; }

    public void Raise(bool spinnerAtOnce, float spinnerAfter)
    {
        // Restarted by each request, so the 21 seconds run from the latest one.
        startTime = Clock.Elapsed;
        if (spinnerAtOnce)
            Loading_Ani.SetActive(true);
        if (Holders++ == 0)
            spinnerDelay = spinnerAfter;
        Node.SetActive(true);
    }

    public void Release(bool all)
    {
        // A release that comes after a give-up takes the count to -1, which falls through and is
        // set back to 0.
        if (!all && --Holders > 0)
            return;

        Holders = 0;
        Node.SetActive(false);
        Loading_Ani.SetActive(false);
    }

    protected override void OnCreate()
    {
        Loading_Ani = Node[0];
        Loading_Spr = Loading_Ani[0].Children;
        Loading_Spr_Pos = [.. Loading_Spr.Select(dot => dot.LocalPosition)];
        Release(all: true);
    }

    protected override void OnUpdate()
    {
        double waited = Clock.Elapsed - startTime;
        if (waited >= GiveUpSeconds)
            Release(all: true);
        else if (Loading_Ani.ActiveSelf)
            HopDots();
        else if (waited >= spinnerDelay)
            Loading_Ani.SetActive(true);
    }

    private void HopDots()
    {
        // The whole part picks the dot and the fraction its height: 2.5 lifts dot 2 by the full
        // 50. A round of 8 dots takes 2 seconds.
        AniIndex = (AniIndex + (DotsPerSecond * Clock.Delta)) % DotCount;
        for (int i = 0; i < DotCount; i++)
        {
            float hop = i == (int)AniIndex ? HopHeight * MathF.Sin(AniIndex % 1 * MathF.PI) : 0;
            Loading_Spr[i].LocalPosition = Loading_Spr_Pos[i] + new Vector2(0, hop);
        }
    }
}
