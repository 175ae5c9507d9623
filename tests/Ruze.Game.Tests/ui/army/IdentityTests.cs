/*
 * Checks how the player changes name and avatar on the screen behind the hub's Mine building. The
 * tests open the name or the avatar dialog, confirm a choice, and look at the tip, the labels, the
 * client's Player state and what reached the server. Rename only fills the field and confirms, so
 * the name dialog must already be open. The generator of random names is tested without logging
 * in.
 */
using Ruze.Game.Ui.Army.Identity;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public sealed class IdentityTests
{
    private static Global_Data Player => Global_Data.Instance;

    [Fact]
    public void After_the_first_name_one_change_is_free_and_the_next_costs_silver()
    {
        using var game = Enter("Mine", account => account.Money(150_000));
        // The assignment also yields the empty name, so client and server account both start
        // without one.
        game.Arrange(account => account.Named(Player.Name = ""));
        // The first name and one change are free. The third rename costs 100,000 and takes 150,000
        // down to 50,000.
        foreach (var (name, marker, left) in new[] { ("玄德", "Free", 150_000), ("雲長", "Free", 150_000), ("a|b", "TenW", 50_000) })
        {
            game.TapThrough("NameButton");
            Assert.True(game.IsShowing(marker));
            Rename(game, name);
            Assert.Equal((name, left, "Mine_Panel"), (game.TextIn("PlayerDataKuang", "Name"), Player.myMoney, CurrentPanel));
        }

        game.TapThrough("NameButton", "SureButton");
        Assert.Equal(("输入内容为空", "a|b"), (LastTip, game.TextIn("InputField", "Placeholder")));
        // The refused empty name left the dialog open, so NameButton is not tapped again. The
        // 50,000 left do not cover another change.
        Rename(game, "子龍");
        Assert.Equal(("银两不足", "a|b", 50_000), (LastTip, Player.Name, Player.myMoney));
    }

    /// <summary>
    /// The cases fit a limit of 18 UTF-8 bytes: six ideographs of 3 bytes, or 18 Latin letters. In
    /// the last case five ideographs take 15 bytes, and the sixth character needs 4, so it is
    /// dropped whole instead of being cut.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五六")]
    [InlineData("abcdefghijklmnopqrs", "abcdefghijklmnopqr")]
    [InlineData("一二三四五𠀀", "一二三四五")]
    public void The_field_keeps_the_whole_characters_that_fit(string typed, string kept)
    {
        using var game = Enter("Mine");
        game.TapThrough("NameButton");
        game.FillIn("InputField", typed);
        Assert.Equal(kept, game.Find("InputField").Get<TextField>().Text);
    }

    [Fact]
    public void Random_names_are_made_of_ideographs_only()
    {
        using var game = TestGame.Bare();
        // The long sample makes a rare stray character likely to show, and the pattern checks the
        // length as well.
        Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}{20000}$", PlayerName.GenerateChineseWord(20_000));
    }

    [Fact]
    public void The_pass_phrase_stays_on_the_device()
    {
        using var game = Enter("Mine");
        GameApp.Settings = new GameSettings { AdminPassPhrase = "sesame" };
        game.TapThrough("NameButton");
        Rename(game, "sesame");
        game.TapThrough("Back");

        Assert.True(game.IsShowing("GMKuangButton") && game.IsShowing("Code"));
        // The phrase typed as a name opens the tools instead of renaming the player, so it must
        // appear neither in a request nor in the log.
        Assert.Empty(game.Wire.Sent("/user/updateUserName"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("sesame"));
    }

    [Fact]
    public void An_avatar_needs_its_general_at_its_level()
    {
        using var game = Enter("Mine", account => account.General(2, level: 2).General(10, level: 3));
        game.TapThrough("HeadButton");
        var buttons = game.Find("HeadView/Content").Children;
        // The default avatar comes first, then those of owned generals by number, then the rest.
        // General 2 counts as owned here even though his level is still too low to use him.
        Assert.Equal(["0", "2", "3", "4", "7", "10", "1", "5"], buttons.Take(8).Select(button => button.Name));

        // Avatar 1 fails because its general is not owned, and 2 because he is at level 2 and
        // needs 3. Neither attempt may reach the server.
        game.TapThrough("Content/1", "HeadSureButton", "Content/2", "HeadSureButton");
        Assert.Equal(["武將3級解鎖", "Lv.2"], game.Texts("SelectHead/Unlock", "SelectHead/Level"));
        Assert.Equal(("该头像尚未解锁", 0), (LastTip, game.Wire.Sent("/user/updateUserInfo").Count));

        game.TapThrough("Content/10", "HeadSureButton", "HeadSureButton");
        // General 10 meets the required level 3 exactly. After two confirmations the mark must sit
        // on his button alone.
        Assert.Equal(["10"], buttons.Where(button => button.Child("Check").ActiveSelf).Select(button => button.Name));
        game.TapThrough("Back");
        Assert.Contains("caocao_h", game.Find("Ring/Head").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void Without_the_list_only_the_default_avatar_is_allowed()
    {
        using var game = Enter("Mine", setup => setup.Account.Icon = 4);
        // With this reply lost the client does not learn which generals are owned, which leaves
        // avatar 0 as the one that can be confirmed.
        game.Wire.Drop("/usergeneral/getUserGeneralIdList");
        game.TapThrough("HeadButton", "HeadSureButton");
        Assert.Equal("请选择头像", LastTip);
        game.TapThrough("Content/3", "HeadSureButton");
        Assert.Equal("该头像尚未解锁", LastTip);
        game.TapThrough("Content/0", "HeadSureButton");
        Assert.Equal(("0", 0), (Player.Icon, game.Account.Icon));
    }

    private static void Rename(TestGame game, string name)
    {
        game.FillIn("InputField", name);
        game.TapThrough("SureButton");
    }
}
