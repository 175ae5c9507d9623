/*
 * Checks the building blocks of the screens on a bare stage: captions and lettered pictures that
 * follow the chosen script, and controls that keep working after a dialog is cloned. Script
 * changes are made through static members of Captions and Scripts, and a test steps the game after
 * a change before it reads a label or a sprite.
 */
namespace Ruze.Game.Tests.Ui;

public sealed class KitTests
{
    [Fact]
    public void Captions_follow_the_script_until_code_writes_another_text()
    {
        using var game = TestGame.Bare();
        bool traditional = false;
        Captions.IsTraditional = () => traditional;
        Captions.Translate = key => traditional ? $"繁{key}" : $"简{key}";
        Scripts.Table = ShippedScripts.Table;
        // Both holds plain text, Key a key that Translate resolves, and Name gets overwritten
        // below. Key starts hidden, so it has to catch up with the script once it is shown.
        var page = Kit.Group("Page", Kit.Text("Both", "确定"), Kit.Text("Key", "@k").Hidden(), Kit.Text("Name", "名称"));
        page.Under(Stage.Screen).Child<Label>("Name").Text = "玩家";
        var copy = page.Clone(Stage.Screen);

        (traditional, Scripts.Shown) = (true, Script.Traditional);
        game.Step();
        foreach (var shown in new[] { page, copy })
        {
            shown.Child("Key").SetActive(true);
            Assert.Equal(["确定", "繁k", "玩家"], shown.GetAllBelow<Label>().Select(label => label.Text));
            // Text keeps what was written and ShownText is what the script makes of it, so 确定
            // becomes 確定 only here.
            Assert.Equal(["確定", "繁k", "玩家"], shown.GetAllBelow<Label>().Select(label => label.ShownText));
        }
    }

    [Fact]
    public void Lettering_shows_its_simplified_twin_and_follows_the_script_also_after_code_sets_another()
    {
        using var game = TestGame.Bare();
        bool traditional = false;
        Captions.IsTraditional = () => traditional;
        var banner = Kit.Picture("Banner", "Lettering/victory").Under(Stage.Screen).Get<Image>();
        var numeral = Kit.Picture("Numeral", "Lettering/volume1").Under(Stage.Screen).Get<Image>();
        game.Step();
        // A picture without a simplified twin, like volume1, keeps its plain name.
        Assert.Equal(("Lettering/victory.hans", "Lettering/volume1"), (banner.Sprite!.Name, numeral.Sprite!.Name));

        banner.ShowSprite("Lettering/defeat");
        game.Step();
        Assert.Equal("Lettering/defeat.hans", banner.Sprite!.Name);

        traditional = true;
        game.Step();
        Assert.Equal("Lettering/defeat", banner.Sprite!.Name);
    }

    [Fact]
    public void The_controls_of_a_cloned_dialog_work_on_their_own_and_the_page_behind_is_covered()
    {
        using var game = TestGame.Bare();
        var behind = Kit.BackButton("Back").Under(Stage.Screen);
        var pattern = Kit.Dialog("Dialog",
            Kit.Tabs("Tabs", Kit.Tab("1", "甲"), Kit.Tab("2", "乙")),
            Kit.Dropdown("Choice", 400, "甲", "乙"),
            Kit.Toggle("Music", "音乐"),
            Kit.Field("Name", limit: 2));
        var dialog = pattern.Clone(Stage.Screen);
        game.Step();

        // Order matters: Choice is tapped before Option1 because the list has to open first.
        // Options count from 0, so Option1 is 乙.
        foreach (string name in new[] { "Tabs/2", "Choice", "Option1", "Music/Label", "Name" })
            game.Tap(name);
        game.Type("趙子龍");

        Assert.Equal("2", dialog.Child<ToggleGroup>("Tabs").Chosen?.Node.Name);
        Assert.Equal(("乙", "趙子"), (dialog.Child<Label>("Choice/Label").Text, dialog.Child<Label>("Area/Text").Text));
        // The pattern stays unchecked, so the clone's toggle must not still point at the pattern's
        // checkmark.
        Assert.Equal((true, false), (dialog.Child("Checkmark").ActiveSelf, pattern.Child("Checkmark").ActiveSelf));
        Assert.False(game.CanTap(behind));
    }
}
