/*
 * Draws one framed sprite, 1000 units square and centred on the stage, and reads back single
 * colours or hit tests to check what Image does with its settings. The constructor builds the
 * image anew for each test, and the steps within a test build on the settings left by the steps
 * before. Coordinates start at the centre with y pointing up, so the sprite's frame covers the
 * outer 200 units on each side.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests.Drawing;

public sealed class ImageTests : StageTest
{
    /// <summary>A white square in a red frame of 20, with its upper left corner cut away.</summary>
    private static readonly Sprite Framed = Sprite.Decode("framed", """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <path d="M20 0H100V100H0V20H20Z" fill="#f00"/><rect x="20" y="20" width="60" height="60" fill="#fff"/>
        </svg>
        """u8.ToArray());

    private readonly Image image;

    public ImageTests() => image = new Node("Image").Sized(1000, 1000).Under(Stage.Screen).Add(new Image { Sprite = Framed });

    [Fact]
    public void Is_tinted_greyed_filled_and_dissolved()
    {
        image.Color = Color.Green;
        Assert.Equal(new SKColor(0, 255, 0), ColorAt(0, 0));

        image.Grey = true;
        // White would stay 255 when greyed, so 150 shows that the tint still counts.
        Assert.Equal(new SKColor(150, 150, 150), ColorAt(0, 0));

        (image.Grey, image.Color, image.FillMethod, image.FillAmount) = (false, Color.White, FillMethod.FromBottom, 0.5f);
        // The fill ends at y = 0, so the point below the centre is white and the one above shows
        // the black background.
        Assert.Equal((SKColors.White, SKColors.Black), (ColorAt(0, -100), ColorAt(0, 100)));

        image.FillMethod = FillMethod.Clockwise;
        Assert.Equal((SKColors.White, SKColors.Black), (ColorAt(100, 0), ColorAt(-100, 0)));

        (image.FillAmount, image.Dissolve) = (1, 0.5f);
        // Samples 50 points from y = -250 to 240, all within the white square, which reaches 300
        // each way. Dark and bright ones must both occur, whatever the pattern.
        var column = Enumerable.Range(-25, 50).Select(y => ColorAt(0, y * 10).Red).ToList();
        Assert.True(column.Min() < 60 && column.Max() > 200);
    }

    [Fact]
    public void A_still_shows_what_was_first_drawn_until_it_is_disabled()
    {
        var still = image.Node.Add<Still>();
        // This drawing is the one the still keeps, so it has to come before the change of colour.
        Assert.Equal(SKColors.White, CentreOfASurface());

        image.Color = Color.Green;
        Assert.Equal(SKColors.White, CentreOfASurface());

        still.Enabled = false;
        Assert.Equal(new SKColor(0, 255, 0), CentreOfASurface());

        static SKColor CentreOfASurface()
        {
            // A new surface each time, so an old colour can only come from the still.
            using var surface = SKSurface.Create(new SKImageInfo(160, 90));
            Stage.Draw(surface.Canvas, 160, 90);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(80, 45);
        }
    }

    [Fact]
    public void A_sliced_frame_keeps_its_width()
    {
        Assert.Equal(SKColors.Red, ColorAt(400, 0));
        // Stretched whole, the red frame is 200 wide and covers x = 400. Sliced, the border keeps
        // its own size and red only reaches from 480 to 500.
        image.Border = 22;
        Assert.Equal((SKColors.White, SKColors.Red), (ColorAt(400, 0), ColorAt(490, 0)));
    }

    [Fact]
    public void An_alpha_hit_test_lets_the_pointer_through_empty_parts()
    {
        image.AlphaHitThreshold = 0.5f;
        // The cut corner spans x from -500 to -300 and y from 300 to 500, so this point is empty;
        // the next lies on the red frame.
        Assert.Null(HitTest.At(new Vector2(-450, 450)));
        Assert.NotNull(HitTest.At(new Vector2(-450, -450)));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        var hidden = new Node("Hidden").Hidden().Under(Stage.Screen);
        // Called only to draw the stage once, so that the changes below start from a finished
        // picture.
        ColorAt(0, 0);
        hidden.At(5, 5);
        // Setting the value it already has must not count as a change.
        image.Color = image.Color;
        Stage.Tick(1);
        Assert.False(Stage.IsDirty);

        image.Node.At(1, 0);
        Assert.True(Stage.IsDirty);
    }
}
