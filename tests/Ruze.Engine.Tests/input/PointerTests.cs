/*
 * Sends taps, presses and moves to the stage and checks which node takes them. Handlers write a
 * word to the events list, which the test's components share, so its order shows how calls to
 * different nodes interleave. xUnit makes a new instance for each case, so the list starts empty.
 */
namespace Ruze.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    private readonly List<string> events = [];

    [Fact]
    public void The_topmost_graphic_takes_the_click_even_at_alpha_zero()
    {
        // The icon covers the whole button, so a tap lands on the icon and has to reach the button
        // above it in the tree.
        var button = Box("Button", 100, 100).With<Button>().Holding(Box("Icon", 100, 100)).Under(Stage.Screen);
        button.Get<Button>().Clicked += () => events.Add("click");
        // Added last and so on top: though invisible, it must swallow the first tap.
        var cover = Box("Cover", 100, 100).Styled<Image>(image => image.Alpha = 0).Under(Stage.Screen);
        // Has no parent, and must not keep the second tap from the button.
        Box("Effect", 100, 100).Under(null);

        Tap(Vector2.Zero);
        Assert.Empty(events);

        cover.SetActive(false);
        Tap(Vector2.Zero);
        Assert.Single(events);

        button.Get<Button>().Interactable = false;
        Tap(Vector2.Zero);
        Assert.Single(events);
    }

    [Fact]
    public void A_clip_hides_what_sticks_out_from_the_pointer_too()
    {
        var inner = Box("Inner", 100, 100).At(60, 0);
        new Node("View", inner).Sized(100, 100).With<Clip>().Under(Stage.Screen);

        // Inner spans x from 10 to 110 and the clip ends at 50, so 40 hits while 70 lies on Inner
        // but is cut off.
        Assert.Same(inner, HitTest.At(new Vector2(40, 0)));
        Assert.Null(HitTest.At(new Vector2(70, 0)));
    }

    /// <summary>
    /// Moving 3 units still counts as a click, or as a hold once a second has passed, and a hold
    /// leaves no click. Moving 30 starts a drag: the row gets its "up" early, and neither hold nor
    /// click follows.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "down up click")]
    [InlineData(3, 1, "down hold up")]
    [InlineData(30, 1, "down up begin drag end")]
    public void A_press_is_a_click_a_hold_or_a_drag_of_what_lies_above(float travel, float seconds, string expected)
    {
        // The row handles presses but not drags, so the drag has to pass to its parent, the list.
        new Node("List", Box("Row", 100, 100).With(new Row(events))).With(new Dragged(events)).Under(Stage.Screen);

        Pointer.Down(Vector2.Zero);
        Pointer.Move(new Vector2(travel, 0));
        Run(seconds);
        Pointer.Up(new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', events));
    }

    private sealed class Row(List<string> events) : Component, IPressHandler, IClickHandler, IHoldHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => events.Add("up");

        public void OnClick(PointerEvent pointer) => events.Add("click");

        public void OnHold(PointerEvent pointer) => events.Add("hold");
    }

    private sealed class Dragged(List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnDrag(PointerEvent pointer) => events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }
}
