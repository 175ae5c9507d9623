/*
 * Checks the sizes and places that row, column and grid layouts give their children. The first
 * test calls Rebuild directly on nodes that are not on the stage, while the grid test lets frames
 * do the work. Expected numbers follow from the children's sizes, the spacing and the padding.
 */
namespace Ruze.Engine.Tests.Widgets;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void Nested_groups_fit_their_shown_children_in_one_rebuild()
    {
        var row = new Node("Row", Box("A", 100, 40), Box("Hidden", 500, 500).Hidden(), Box("B", 60, 80).Pivoted(Anchor.TopLeft))
            .With(new HorizontalLayout { Spacing = 20, FitsWidth = true, FitsHeight = true });
        var text = new Node("Text").Sized(80, 0).With(new Label { Text = "天下大", FontSize = 40 });
        var column = new Node("Column", row, text, Box("Cross", 30, 30).With<IgnoreLayout>(), Box("Ground", 0, 0).Stretched())
            .With(new VerticalLayout { Padding = new(10), Alignment = Anchor.TopLeft, FitsWidth = true, FitsHeight = true });

        column.Get<LayoutGroup>().Rebuild();

        // The row is 100 + 20 + 60 = 180 wide and 80 high, the hidden box left out. The text wraps
        // to two lines of 52. With padding of 10 all round this gives 200 by 80 + 104 + 20 = 204.
        Assert.Equal(new Vector2(200, 204), Vector2.Round(column.Size));
        Assert.Equal(new Vector2(-40, 52), Vector2.Round(row[0].CanvasPosition));
        // This child's pivot is its top left corner, so its position is that corner, not its
        // middle.
        Assert.Equal(new Vector2(30, 92), Vector2.Round(row[2].CanvasPosition));
        Assert.Equal(new Vector2(-50, -40), Vector2.Round(text.CanvasPosition));
        Assert.Equal(Vector2.Zero, column.Child("Cross").CanvasPosition);
    }

    [Fact]
    public void A_grid_closes_the_gap_of_a_destroyed_child()
    {
        var grid = new Node("Grid", Enumerable.Range(0, 5).Select(index => Box($"{index}", 50, 50)))
            .Sized(210, 0).Pivoted(Anchor.TopLeft).Under(Stage.Screen)
            .With(new GridLayout { Columns = 2, Spacing = new Vector2(10), FitsHeight = true });
        Step();
        // Five cells in two columns make three rows: 3 × 100 + 2 × 10. The cell size counts, not
        // the children's 50.
        Assert.Equal(320, grid.Size.Y);

        grid[0].Destroy();
        Step();

        Assert.Equal(210, grid.Size.Y);
        // The child moves up to the fourth cell, whose middle is 100 + 10 + 50 from the left and
        // from the top.
        Assert.Equal(new Vector2(160, -160), grid.Child("4").LocalPosition);
    }
}
