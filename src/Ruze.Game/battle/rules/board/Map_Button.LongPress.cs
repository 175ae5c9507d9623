namespace Ruze.Game.Battle.Rules;

// Holding a story cell explains what stands or lies on it, once for each press.
public sealed partial class Map_Button : IPressHandler
{
    private const float LongPressSeconds = 0.65f;

    private bool Touching;
    private bool tipsing;
    private float TimeIndex;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Touching = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        Touching = tipsing = false;
        TimeIndex = 0;
    }

    protected override void OnUpdate()
    {
        if (!Touching || War.IsTwoSided)
            return;

        TimeIndex += Clock.Delta;
        if (TimeIndex >= LongPressSeconds && !tipsing)
        {
            tipsing = true;
            War.WP.ShowNPCTips(this);
        }
    }
}
