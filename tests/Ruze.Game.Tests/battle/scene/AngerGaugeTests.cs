/*
 * Checks that the anger gauge first climbs to its level and later jumps to it. The level is read
 * from the texture's pixels, so the test sees what is drawn rather than a stored number.
 */
using Ruze.Game.Battle.Scene.Effects;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class AngerGaugeTests
{
    [Fact]
    public void The_level_rises_during_the_first_loop_and_then_follows_the_anger_at_once()
    {
        using var game = TestGame.InBattle(Boards.Cross);
        var gauge = game.War.WP.PKshuEffect;
        game.War.Now_Player.AddAnger(100, default, isDefu: true);

        game.Run(1.5f);
        // 100 of 200 anger is a level of 0.5; after 1.5 seconds half of that is reached.
        Assert.Equal(0.25, Level(gauge), tolerance: 0.04);
        game.Run(3);
        Assert.Equal(0.5, Level(gauge), tolerance: 0.04);
        game.War.Now_Player.AddAnger(50, default, isDefu: true);
        game.Step();
        Assert.Equal(0.75, Level(gauge), tolerance: 0.04);
    }

    /// <summary>The highest pixel that shows in the middle column, as a share of the height.</summary>
    private static double Level(PixelBoDong gauge)
    {
        var picture = gauge.CurRawImage.Texture!;
        var pixels = picture.GetPixels();
        // Rows count from the bottom, so the last one with a visible pixel is the top of the
        // filling. Last throws if the column is empty.
        return Enumerable.Range(0, picture.Height).Last(row => pixels[(row * picture.Width) + (picture.Width / 2)].A > 0)
            / (double)picture.Height;
    }
}
