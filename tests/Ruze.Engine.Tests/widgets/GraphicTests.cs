/*
 * Checks textures, scrolled pictures, custom meshes and particles by the pixels they leave on the
 * stage. Positions are canvas coordinates with the origin in the middle and y upwards, and a spot
 * nothing covers is black. A two-coloured flag serves as the picture, so a flipped or shifted
 * image shows up as the wrong colour.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests.Widgets;

public sealed class GraphicTests : StageTest
{
    private static readonly Sprite RedOverBlue = Sprite.Decode("flag", """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <rect width="8" height="4" fill="#f00"/><rect y="4" width="8" height="4" fill="#00f"/>
        </svg>
        """u8.ToArray());

    [Fact]
    public void A_texture_counts_rows_from_the_bottom_and_shows_what_is_written()
    {
        var texture = Texture.CopyOf(RedOverBlue);
        new Node("View").Sized(400, 400).With(new TextureView { Texture = texture }).Under(Stage.Screen);
        var pixels = texture.GetPixels();
        Assert.Equal(new Pixel(0, 0, 255, 255), pixels[0]);
        Assert.Equal(SKColors.Blue, ColorAt(0, -100));

        // 32 pixels are the four lowest rows of eight, the blue half. The view changes only
        // through SetPixels.
        pixels.AsSpan(0, 32).Fill(new Pixel(0, 255, 0, 255));
        texture.SetPixels(pixels);
        Step();

        Assert.True(Stage.IsDirty);
        Assert.Equal((SKColors.Red, SKColors.Lime), (ColorAt(0, 100), ColorAt(0, -100)));
    }

    [Fact]
    public void A_scrolled_picture_wraps_round_within_its_node()
    {
        // The vertical place in the picture is (y + 200) / 400 + 0.25, wrapped at 1. At y = 150
        // that is 1.125, so 0.125, in the blue lower half; at y = 0 it is 0.75, red. y = 250 lies
        // outside the node.
        var view = new TextureView { Sprite = RedOverBlue, UvOffset = new Vector2(-1.3f, 0.25f) };
        new Node("View").Sized(400, 400).With(view).Under(Stage.Screen);

        SKColor[] column = [ColorAt(-190, 150), ColorAt(190, 0), ColorAt(0, -150), ColorAt(0, 250)];

        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Black], column);
    }

    [Fact]
    public void A_mesh_is_built_once_and_its_filter_lets_the_pointer_through()
    {
        var below = new Node("Below").Sized(400, 400).With(new Image { Color = Color.Blue }).Under(Stage.Screen);
        var cover = new Node("Cover").Sized(400, 400).Under(Stage.Screen).Add(new UpperLeftHalf { Color = Color.Red });

        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(-50, 100), ColorAt(-50, -100)));
        // The filter lets only the left half of the screen hit the cover, so the point on the
        // right falls through to the node below.
        Assert.Equal((cover.Node, below), (HitTest.At(new Vector2(-100, 0)), HitTest.At(new Vector2(100, 0))));
        // Drawing and hit testing must reuse the mesh built the first time.
        Assert.Equal(1, cover.Builds);
    }

    [Fact]
    public void Particles_restart_afresh_die_out_and_leave_the_rules_chance_alone()
    {
        var sparks = new Particles { Sprite = RedOverBlue, Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = (1, 1) };
        new Node("Sparks").With(sparks).Under(Stage.Screen);
        Chance.Rules = new RandomSource(7);

        sparks.Play();
        Step(30);
        // The burst gives 5 and the rate at most 20 × 0.5 = 10 more. None has reached its lifetime
        // of 1 s yet.
        Assert.InRange(sparks.Count, 14, 15);
        Assert.NotEqual(0, CountPixels(color => color != SKColors.Black));

        sparks.Restart();
        // Only the new burst counts: Restart has cleared the particles of the first play.
        Assert.Equal(5, sparks.Count);
        Step(80);
        Assert.False(sparks.IsPlaying);
        // The rules' source still gives the first number of seed 7, so the particles drew nothing
        // from it.
        Assert.Equal(new RandomSource(7).Range(0, 1000), Chance.Rules.Range(0, 1000));
    }

    /// <summary>
    /// A triangle of the lower left, upper right and upper left corners, which counts how often it
    /// is built. Its pointer filter is the left half of the screen, not the triangle's own shape.
    /// </summary>
    private sealed class UpperLeftHalf : MeshGraphic
    {
        public int Builds { get; private set; }

        public override bool IsRaycastLocationValid(Vector2 screenPos) => screenPos.X < Space.Width / 2;

        protected override void OnPopulateMesh(Mesh mesh)
        {
            Builds++;
            mesh.AddVertex(Node.Rect.Min);
            mesh.AddVertex(Node.Rect.Max);
            mesh.AddVertex(new Vector2(Node.Rect.Min.X, Node.Rect.Max.Y));
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
