/*
 * Checks that MixedScripts reports labels and lettered pictures that show the script not chosen in
 * Scripts. Both tests change the shared script state or a sprite under nodes already on the stage
 * and ask for the faults again.
 */
using Ruze.Engine.Drawing;
using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;
using Ruze.Harness;
using Ruze.Tools.Shots;

namespace Ruze.Tools.Tests.Shots;

public sealed class MixedScriptsTests
{
    [Fact]
    public void A_text_drawn_with_a_character_of_the_other_script_is_a_fault_and_a_typed_name_is_not()
    {
        using var game = TestGame.Bare();
        new Node("Steps").Under(Stage.Screen).Add(new Label { Text = "剩余步數" });
        new Node("Name").Under(Stage.Screen).Add(new Label { Text = "趙子龍", FollowsScript = false });
        Assert.Empty(MixedScripts.Faults());

        // As if the labels were drawn past the table.
        Scripts.Table = ScriptTable.Empty;

        // Single also proves that the typed name stays exempt, although it too is drawn in
        // traditional characters.
        var fault = Assert.Single(MixedScripts.Faults());
        Assert.Contains("數", fault);
        Assert.Contains("Steps", fault);
    }

    [Fact]
    public void A_lettered_picture_shown_in_the_other_script_is_a_fault()
    {
        using var game = TestGame.Bare();
        var banner = new Image { Sprite = Sprite.Find("Lettering/victory") };
        new Node("Banner").Under(Stage.Screen).Add(banner);
        // Stays on the stage through both scripts without a fault, so each Single and Empty below
        // also covers a picture that fits either.
        new Node("Numeral").Under(Stage.Screen).Add(new Image { Sprite = Sprite.Find("Lettering/volume1") });

        Scripts.Shown = Script.Simplified;
        Assert.Contains("Banner", Assert.Single(MixedScripts.Faults()));

        // The picture is exchanged by hand: victory passes as traditional and victory.hans as
        // simplified, and each is a fault under the other setting.
        banner.Sprite = Sprite.Find("Lettering/victory.hans");
        Assert.Empty(MixedScripts.Faults());

        Scripts.Shown = Script.Traditional;
        Assert.Contains("victory.hans", Assert.Single(MixedScripts.Faults()));
    }
}
