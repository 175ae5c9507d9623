/*
 * Checks ButtonClearance, which reports texts that end too near a button, first on a row built by
 * hand and then on the screens that CeilingShots takes before a camera.
 */
using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;
using Ruze.Game.Ui;
using Ruze.Harness;
using Ruze.Tools.Shots;

namespace Ruze.Tools.Tests.Shots;

public sealed class ButtonClearanceTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, true)]
    [InlineData(-30, true)]
    [InlineData(40, false)]
    public void A_text_that_ends_close_to_the_button_beside_it_is_a_fault(float room, bool isFault)
    {
        var text = Kit.Text("Amount", "1048100/1500").OnOneLine().Sized(300, 48);
        float width = text.Get<Label>().PreferredWidth;
        // The text's right edge lands on 0 and the left edge of the 200 wide button on room, so
        // room is the gap itself: 4 is too close, -30 overlaps, 40 is clear.
        new Node("Row", text.At(-width / 2, 0), Kit.Button("Pay", "觉醒", Tone.Primary, 200, 96).At(room + 100, 0))
            .Under(Stage.Screen);
        // The width was measured in a wider box; now the box ends where the writing does.
        text.Sized(width, 48);
        game.Step();

        Assert.Equal(isFault, ButtonClearance.Faults().Any(fault => fault.Contains("Pay")));
    }

    [Fact]
    public void Counts_at_the_most_the_server_keeps_fit_their_places()
    {
        var folder = Directory.CreateTempSubdirectory("ruze-shots");
        try
        {
            using var camera = new Camera(folder, 720);
            camera.Follow(new CeilingShots());
            Assert.Empty(camera.Faults);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
