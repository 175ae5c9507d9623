/*
 * Compares what LiveRenderer shows, which reuses pictures of groups that stand still, with the
 * same stage drawn directly by Stage.Draw. Each test builds a small card under a clip, draws
 * frames through Window, changes something and checks the pixels, the size of a sprite's raster or
 * the number of times a part was drawn. Window keeps one renderer and one bitmap for its whole
 * life, so what the renderer has stored carries over from frame to frame. The counted image is
 * part of every card and tells a real drawing from a reused picture.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests.Drawing;

public sealed class LiveRendererTests : StageTest
{
    private const int Width = 480, Height = 270;

    /// <summary>Enough for every group here to become a picture, and then the groups around it.</summary>
    private const int FramesToSettle = 30;

    private static readonly Sprite Disc = Sprite.Decode("disc", """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="80"><circle cx="40" cy="40" r="40" fill="gold"/></svg>
        """u8.ToArray());

    /// <summary>
    /// Each entry changes the card, one of its parts or the view above it. The key names the test
    /// case, and the test looks the action up by it.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> Changes = new()
    {
        ["a part's colour"] = card => card.Child<Image>("Left").Color = Color.Green,
        ["a text"] = card => card.Child<Label>("Name").Text = "WWWWWWWWWW",
        ["a part's place"] = card => card.Child("Left").At(-400, 200),
        ["the order"] = card => card.Child("Left").BringToFront(),
        ["a part hidden"] = card => card.Child("Right").SetActive(false),
        ["a part destroyed"] = card => card.DestroyChildren(),
        ["a part added"] = card => Box("New", 40, 40).At(200, 0).Under(card),
        ["a part taken elsewhere"] = card => card.Child("Right").SetParent(Stage.Overlay),
        ["a graphic disabled"] = card => card.Child<Image>("Right").Enabled = false,
        ["its size, which a part follows"] = card => card.Sized(400, 160),
        ["its place"] = card => card.At(-200, 120),
        ["a place across the edge of the clip"] = card => card.At(600, 0),
        ["the opacity above it"] = card => card.Parent!.Opacity = 0.5f,
        ["the shading above it"] = card => card.Parent!.Shading = Shading.Disabled,
        ["a turn above it"] = card => card.Parent!.Rotation = 90,
        ["a change while hidden"] = card =>
        {
            // No frame is drawn between hiding and showing, so the renderer sees only the end
            // result and must still notice the new colour.
            card.SetActive(false);
            card.Child<Image>("Left").Color = Color.Green;
            card.SetActive(true);
        },
    };

    private readonly Counted counted;

    public LiveRendererTests() => counted = new() { Color = Color.Red };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_group_that_stands_still_is_not_drawn_again_and_yet_shows_every_change_at_once(string change)
    {
        var card = Card();
        using var window = new Window();
        window.Draw(FramesToSettle);
        // By now the group should be a picture, so one more frame must leave this number as it is.
        int drawn = counted.Times;
        window.Draw();
        Assert.Equal(drawn, counted.Times);

        Changes[change](card);
        // A single frame has to show the change. The comparison is repeated after the group has
        // had time to become a picture again, in case that picture is out of date.
        window.Draw();
        window.AssertShowsTheStage();
        window.Draw(FramesToSettle);
        window.AssertShowsTheStage();
    }

    [Fact]
    public void Frames_are_asked_for_until_scaled_text_and_sprites_are_sharp()
    {
        var card = Card();
        using var window = new Window();
        window.Draw();
        // Three times the size calls for larger rasters, so the stage must stay dirty until they
        // are shown.
        card.SetScale(3);
        window.DrawUntilClean();
        window.AssertShowsTheStage();
    }

    [Fact]
    public void A_shrinking_sprite_is_drawn_from_the_larger_raster_until_it_comes_to_rest()
    {
        var disc = Card().Child<Image>("Right");
        using var window = new Window();
        window.DrawUntilClean();
        var whole = disc.LastRaster!.Width;

        foreach (float scale in new[] { 0.5f, 0.25f, 0.125f })
        {
            disc.Node.SetScale(scale);
            window.Draw();
            // While the scale changes from frame to frame, the raster made at full size has to
            // serve.
            Assert.Equal(whole, disc.LastRaster!.Width);
        }

        window.DrawUntilClean();
        // The last scale is 0.125, so once at rest the raster is an eighth as wide.
        Assert.Equal(whole / 8, disc.LastRaster!.Width);
        window.AssertShowsTheStage();
    }

    [Fact]
    public void No_side_of_a_raster_is_longer_than_the_window_s()
    {
        var disc = Card().Child<Image>("Right");
        disc.Node.SetScale(32);
        using var window = new Window();
        window.DrawUntilClean();
        // The disc is square and 80 * 32 = 2560 units wide, yet its raster isn't square: width and
        // height are each held to the window's.
        Assert.Equal((Width, Height), (disc.LastRaster!.Width, disc.LastRaster.Height));
    }

    [Fact]
    public void A_damaged_sprite_is_logged_once_and_the_rest_is_drawn()
    {
        // The markup breaks off inside a tag. Decode must not throw here; the fault is expected
        // among those logged by the end of the drawing.
        Card().Child<Image>("Right").Sprite = Sprite.Decode("cut off", """<svg width="8" height="8"><"""u8.ToArray());
        using var window = new Window();
        window.DrawUntilClean();
        // Further frames draw the damaged sprite's node again and must not add a second fault.
        window.Draw(3);
        Assert.Single(TakeFaults());
        Assert.True(counted.Times > 0);
    }

    /// <summary>
    /// Later children lie on top. Left covers x from -100 to 20 and Right from -20 to 60, so they
    /// overlap and bringing Left to the front is visible. Changes and the tests find the parts by
    /// these names.
    /// </summary>
    private Node Card()
    {
        var card = new Node(
            "Card",
            new Node("Ground").Stretched().With(new Image { Color = Color.Blue }),
            new Node("Left").Sized(120, 80).At(-40, 0).With(counted),
            new Node("Right").Sized(80, 80).At(20, 0).With(new Image { Sprite = Disc }),
            new Node("Name").At(0, -60).With(new Label { Text = "Ag", FontSize = 60, OutlineWidth = 4 })).Sized(240, 160);
        // The clip reaches 600 units to each side, so the card, 240 wide, is cut in half when a
        // change moves it to x = 600.
        new Node("View", card).Sized(1200, 800).With<Clip>().Under(Stage.Screen);
        return card;
    }

    /// <summary>
    /// Times rises only when the image itself is drawn, not when a picture of its group is shown in
    /// its place.
    /// </summary>
    private sealed class Counted : Image
    {
        public int Times { get; private set; }

        protected internal override void Draw(in DrawContext context)
        {
            Times++;
            base.Draw(context);
        }
    }

    private sealed class Window : IDisposable
    {
        private readonly LiveRenderer renderer = new();
        private readonly SKBitmap shown = new(Width, Height);

        public void Draw(int frames = 1)
        {
            using var canvas = new SKCanvas(shown);
            for (int frame = 0; frame < frames; frame++)
                renderer.Draw(canvas, Width, Height);
        }

        /// <summary>
        /// Draws at least one frame and goes on until the stage asks for no more, failing after a
        /// minute.
        /// </summary>
        public void DrawUntilClean() => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Draw();
                return !Stage.IsDirty;
            },
            TimeSpan.FromMinutes(1)));

        public void AssertShowsTheStage()
        {
            // The largest difference allowed in any one byte of a pixel, as a reused picture may
            // be rounded differently from a direct drawing.
            const int RoundingErrors = 4;
            using var exact = new SKBitmap(Width, Height);
            using var canvas = new SKCanvas(exact);
            Stage.Draw(canvas, Width, Height);
            Assert.InRange(exact.Bytes.Zip(shown.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, RoundingErrors);
        }

        public void Dispose()
        {
            renderer.Dispose();
            shown.Dispose();
        }
    }
}
