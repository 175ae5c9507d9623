/*
 * Holds the harness's automatic players to their word: a seed alone decides an outing, drawing
 * alongside leaves it unchanged, and faults surface as a PlayException. Requests plays one outing
 * and returns what it sent, so that two runs can be compared as lists. Faulty and Sneaky are
 * graphics that misbehave on purpose, one by throwing and one by changing without notice. Each
 * test opens its game or outing first and only then spawns nodes on the static Stage.
 */
using Ruze.Engine.Drawing;
using Ruze.Engine.Scene;
using Ruze.Engine.Tweens;
using Ruze.Harness;
using Ruze.Harness.Monkeys;

namespace Ruze.Tools.Tests.Autoplay;

/// <summary>The monkeys are the game's proof of sturdiness, so what they prove must hold.</summary>
public sealed class MonkeyTests
{
    private const int Actions = 150;

    [Fact]
    public void The_mentor_gives_up_a_play_that_doesnt_fit_but_never_a_game_that_doesnt_come_to_rest()
    {
        using var game = TestGame.Bare();
        Assert.False(Mentor.Tries(() => game.Tap("NoSuchButton")));

        // A move this long is still running when RunUntilIdle gives up, and that is what counts as
        // stuck.
        Stage.Spawn("Sloth").LocalMoveYTo(100, duration: 1000);
        var stuck = Assert.Throws<PlayException>(() => Mentor.Tries(() => game.RunUntilIdle()));
        Assert.True(stuck.IsStuck);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outing_is_repeated_by_its_seed_alone(bool spoils)
    {
        Assert.Equal(Requests(seed: 57, spoils), Requests(seed: 57, spoils));
    }

    [Fact]
    public void Drawing_through_the_window_s_renderer_changes_nothing_in_an_outing()
    {
        using var drawer = new OffscreenDrawer();
        Assert.Equal(Requests(seed: 58, spoils: false), Requests(seed: 58, spoils: false, drawer));
    }

    [Fact]
    public void A_fault_in_drawing_fails_the_outing()
    {
        using var drawer = new OffscreenDrawer();
        using var outing = new Outing(seed: 57, new Sights(), drawer);
        Stage.Spawn("Broken").Add<Faulty>();

        // Runs just long enough for a drawing to fall due; with fewer frames Draw might not be
        // called and nothing would throw.
        var fault = Assert.Throws<PlayException>(() => outing.Game.Run(Outing.FramesBetweenDrawings * Outing.FrameSeconds));
        Assert.IsType<NotSupportedException>(fault.InnerException);
    }

    [Fact]
    public void Drawing_without_a_window_finds_a_picture_that_outlived_a_change()
    {
        using var game = TestGame.Bare();
        using var drawer = new OffscreenDrawer(evidence: game.DataFolder);
        var group = Stage.Spawn("Group");
        var top = Enumerable.Range(0, 3)
            .Select(layer => new Node($"Layer{layer}").Under(group).Sized(200, 200).Add<Sneaky>()).ToArray()[^1];
        // This first call must pass, so that the second can fail only through the colour changed
        // in between.
        drawer.RequireTrueToTheStage();

        top.Shown = Color.Hex(0xb5332a);
        Assert.Throws<PlayException>(drawer.RequireTrueToTheStage);
    }

    private static List<string> Requests(int seed, bool spoils, IFrameDrawer? drawer = null)
    {
        var sights = new Sights();
        using var outing = new Outing(seed, sights, drawer);
        var sent = new List<string>();
        // Subscribed before play begins, so the list holds the requests of the play itself and
        // none from the outing's constructor.
        outing.Sending += sent.Add;
        if (spoils)
            new Sabotage(outing, sights).Play(Actions);
        else
            Roaming.Play(outing, Actions);
        return sent;
    }

    private sealed class Faulty : Graphic
    {
        protected override void Draw(in DrawContext context) => throw new NotSupportedException();
    }

    /// <summary>Changes its colour without asking for a new picture.</summary>
    private sealed class Sneaky : Graphic
    {
        public Color Shown { get; set; } = Color.Hex(0x3f7d63);

        protected override Rect Extent => Node.Rect;

        protected override void Draw(in DrawContext context) =>
            context.Canvas.DrawRect(context.Bounds, context.FillPaint(Shown));
    }
}
