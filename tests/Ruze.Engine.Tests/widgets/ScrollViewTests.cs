/*
 * Checks a scroll view by dragging, wheeling and tapping over twenty clickable rows. The content
 * is 2000 high in a view of 400, so it scrolls from 0 at the top to 1600 at the bottom. Row clicks
 * are collected in a list, which tells whether a gesture was taken for a scroll or a tap, and
 * where the rows really are.
 */
namespace Ruze.Engine.Tests.Widgets;

public sealed class ScrollViewTests : StageTest
{
    private readonly ScrollView view;
    private readonly List<int> clicked = [];

    /// <summary>Twenty rows of 100 in a view of 400.</summary>
    public ScrollViewTests()
    {
        var content = new Node("Content", Enumerable.Range(0, 20).Select(Row)).Sized(300, 0).Anchored(Anchor.Top)
            .With(new VerticalLayout { FitsHeight = true });
        view = Box("View", 300, 400).Holding(content).With<Clip>().Under(Stage.Screen).Add(new ScrollView { Content = content });
        // The column gets its height from a layout pass, so a frame has to run before a test
        // scrolls.
        Step();
    }

    private float Scrolled => view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_scrolls_along_the_axis_instead_of_clicking()
    {
        var told = Vector2.Zero;
        view.Scrolled += position => told = position;

        // Resting before the release takes away the speed, so no fling adds to the 400.
        Drag(new Vector2(0, -150), new Vector2(90, 250), restingFrames: 30);
        Step(20);
        Tap(new Vector2(0, 150));
        // Row 3 now lies here, above the view's top edge at 200, and being clipped it must not be
        // clicked.
        Tap(new Vector2(0, 250));

        Assert.Equal(new Vector2(0, 400), Vector2.Round(view.Content.AnchoredPosition));
        // The position runs from 1 at the top to 0 at the bottom: 1 − 400 / 1600.
        Assert.Equal(0.75f, told.Y, 0.001f);
        Assert.Equal([4], clicked);
    }

    [Fact]
    public void A_fling_coasts_and_comes_to_rest()
    {
        Drag(new Vector2(0, -100), new Vector2(0, 100));
        Step(200);
        Draw();
        Step();

        // The drag itself covers 200, so at least as much again has to come from coasting.
        Assert.InRange(Scrolled, 400, 700);
        Assert.False(Stage.IsDirty);
    }

    [Fact]
    public void Springs_back_from_beyond_an_end_and_when_the_content_shrinks()
    {
        Drag(new Vector2(0, 100), new Vector2(0, -100));
        // The drag covers 200, but beyond the end the content follows it only in part.
        Assert.InRange(Scrolled, -150, -10);
        Step(60);
        Assert.Equal(0, Scrolled, 0.02f);

        view.ScrollTo(vertical: 0);
        Assert.Equal(1600, Scrolled, 0.02f);
        // One row of 100 is less than the view, so the old offset of 1600 is out of range and must
        // spring back to 0.
        view.Content.DestroyChildren();
        view.Content.Holding(Row(0));
        Step(60);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_wheel_adds_up_and_stops_at_the_ends()
    {
        Pointer.Move(Vector2.Zero);
        // Turning up at the top must not be stored, or it would eat the turns that follow. Those
        // two arrive before a frame has run and still add up, 120 each.
        Pointer.Wheel(new Vector2(0, 5));
        Pointer.Wheel(new Vector2(0, -1));
        Pointer.Wheel(new Vector2(0, -1));
        Step(60);

        Assert.Equal(240, Scrolled, 0.1f);
    }

    [Fact]
    public void Reveals_a_row_that_was_only_just_added()
    {
        var row = Row(20).Under(view.Content);

        // No frame has run since the row was added, so Reveal has to work with a layout that is
        // brought up to date first.
        view.Reveal(row);
        Tap(row);

        Assert.Equal([20], clicked);
    }

    private Node Row(int index) =>
        Box("Row", 300, 100).With<Button>().Styled<Button>(row => row.Clicked += () => clicked.Add(index));
}
