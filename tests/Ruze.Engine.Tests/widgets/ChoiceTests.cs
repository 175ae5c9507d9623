/*
 * Checks toggle groups, sliders and drop-downs by tapping and dragging on a stage whose canvas has
 * its origin in the middle. Each test collects what the Changed event reports, so a missing,
 * repeated or misordered report fails as well as a wrong final value.
 */
namespace Ruze.Engine.Tests.Widgets;

public sealed class ChoiceTests : StageTest
{
    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var first = Box("A", 90, 90).With(new Toggle { IsOn = true });
        var group = new Node("Group", first, Box("B", 90, 90).At(100, 0).With<Toggle>())
            .Under(Stage.Screen).Add<ToggleGroup>();
        var told = new List<string>();
        foreach (var toggle in group.Toggles)
            toggle.Changed += on => told.Add($"{toggle.Node.Name} {on}");

        Tap(group.Node[1]);
        // Tapping the chosen toggle again must neither turn it off nor report anything.
        Tap(group.Node[1]);

        Assert.Equal(["A False", "B True"], told);
        Assert.Equal("B", group.Chosen?.Node.Name);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_within_its_range()
    {
        var handle = Box("Handle", 20, 20);
        var slider = Box("Slider", 400, 40).Holding(handle).Under(Stage.Screen).Add(new Slider { Max = 10, Handle = handle });
        var told = new List<float>();
        slider.Changed += told.Add;

        // The slider spans −200 to 200, so −100 is a quarter of the way: 0.25 × 10 = 2.5.
        Tap(new Vector2(-100, 0));
        Assert.Equal([2.5f], told);

        Drag(handle.CanvasPosition, new Vector2(900, 300));
        Assert.Equal((10, 200), (slider.Value, handle.CanvasPosition.X));
    }

    [Fact]
    public void A_drop_down_opens_above_everything_and_on_screen_and_closes_with_its_owner()
    {
        var list = new Node("List", Box("Option", 200, 60).With<Toggle>().With<Label>()).Hidden()
            .With(new VerticalLayout { FitsHeight = true });
        // The Clip would cut off the list if it were drawn as a plain child of the box.
        var dropdown = Box("Choice", 200, 60).At(0, -500).Holding(list).With<Clip>().Under(Stage.Screen)
            .Add(new Dropdown { ListPattern = list, Options = ["甲", "乙", "丙"] });
        var told = new List<int>();
        dropdown.Changed += told.Add;

        Tap(dropdown.Node);
        // The list opens upwards from the box's top edge at −470. Three options of 60 reach up to
        // −290, so −380 is the middle of the second, index 1.
        Tap(new Vector2(0, -380));
        Tap(dropdown.Node);
        // A tap outside closes the list without a choice, so only the 1 is reported.
        Tap(new Vector2(600, 0));
        Assert.Equal([1], told);
        Assert.False(dropdown.IsOpen);

        Tap(dropdown.Node);
        dropdown.Node.SetActive(false);
        Assert.False(dropdown.IsOpen);
    }
}
