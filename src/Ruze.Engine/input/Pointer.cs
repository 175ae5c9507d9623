/*
 * Turns reported mouse positions into handler calls. Move hit-tests the position, updates the
 * hovered node and passes real movement to the Press that Down created; Up and Cancel both end
 * that Press through Release. Update lets a resting press become a hold. The state is kept per
 * run, and calls go through Send, which guards each handler separately.
 */
using System.Diagnostics;

namespace Ruze.Engine.Input;

/// <summary>The mouse. The window, or a test, reports it in canvas units; the handlers run inside those calls.</summary>
public static class Pointer
{
    public const float HoldSeconds = 0.6f;

    private static readonly PerRun<State> Current = new(() => new State());

    public static Vector2 Position => Current.Value.Position;

    public static bool IsDown => Current.Value.Press != null;

    /// <summary>True during the frame that follows a press, wherever it landed.</summary>
    public static bool WentDown => Current.Value.DownBeforeFrame == Clock.Frame;

    public static void Move(Vector2 position)
    {
        var state = Current.Value;
        var delta = position - state.Position;
        state.Position = position;
        var hit = HitTest.At(position);
        Hover(HitTest.HandlerOf<IHoverHandler>(hit));
        if (delta != Vector2.Zero)
            state.Press?.Move(position, delta, hit);
    }

    public static void Down(Vector2 position)
    {
        // Cancel closes a press that never got its up, and Move brings position and hover up to
        // date while no press exists, so the jump to this point cannot count as a drag.
        long start = Stopwatch.GetTimestamp();
        Cancel();
        Move(position);
        var hit = HitTest.At(position);
        // With Clock.Frame at 7 this stores 8, so WentDown is true while the frame is 8.
        Current.Value.DownBeforeFrame = Clock.Frame + 1;
        Current.Value.Press = new Press(position, hit);
        Keyboard.ReleaseFocusUnlessAt(hit);
        Current.Value.Press.Begin();
        Stage.CountInput(start);
    }

    public static void Up(Vector2 position)
    {
        // Moving first lets the last stretch still start or continue a drag before the press ends.
        long start = Stopwatch.GetTimestamp();
        Move(position);
        Release(HitTest.At(position));
        Stage.CountInput(start);
    }

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public static void Cancel() => Release(null);

    /// <summary>The pointer has left the window.</summary>
    public static void Leave() => Hover(null);

    public static void Wheel(Vector2 notches) =>
        Send<IWheelHandler>(HitTest.HandlerOf<IWheelHandler>(HitTest.At(Position)), handler => handler.OnWheel(notches));

    internal static void Update() => Current.Value.Press?.Update(Position);

    /// <summary>Calls every handler of that kind on the node.</summary>
    internal static void Send<T>(Node? node, Action<T> call, bool evenIfHidden = false) where T : class
    {
        // Walks a copy, so a handler may add or remove components; activity is checked just before
        // each call.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && (component.IsActive || (evenIfHidden && component.IsAlive())))
                Guard.Run(handler, call);
        }
    }

    private static void Release(Node? hit)
    {
        var press = Current.Value.Press;
        // Cleared before End, so handlers already see IsDown as false and a nested Cancel does
        // nothing.
        Current.Value.Press = null;
        press?.End(Position, hit);
    }

    private static void Hover(Node? node)
    {
        var before = Current.Value.Hovered;
        if (before == node)
            return;

        Current.Value.Hovered = node;
        Send<IHoverHandler>(before, static handler => handler.OnHover(false));
        Send<IHoverHandler>(node, static handler => handler.OnHover(true));
    }

    private sealed class State
    {
        public Vector2 Position;
        public long DownBeforeFrame = -1;
        public Node? Hovered;
        public Press? Press;
    }
}
