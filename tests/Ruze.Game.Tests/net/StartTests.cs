/*
 * Drives the game from its loading screen through consent and login, then checks what reached the
 * server, the disk and the screen. Each test owns one game through a using declaration and reads
 * the shared singletons, such as UIManager.instance and War_Data.Instance, while that game is
 * alive. Steps go in the player's order: run frames until the game is idle, tap, then assert.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Net.Loading;
using Ruze.Game.Net.Login;
using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Tests.Net;

public class StartTests
{
    [Fact]
    public void A_first_start_asks_for_consent_and_a_second_finds_the_same_account()
    {
        using var game = TestGame.FromLoadingScreen();
        string accountFile = Path.Combine(game.DataFolder, LocalStoreLogin.FileName);
        // The file is deleted before the first frames run, so the start that follows finds no
        // stored account.
        File.Delete(accountFile);
        game.RunUntilIdle();

        // The box is confirmed without its tick: the tip asks for it, LoginBtn stays out of reach
        // and InitTapSdk is not logged.
        game.Tap("SureButton");
        Assert.Equal("请阅读本提示内容以及协议，并勾选", UIManager.instance.LastTip);
        Assert.False(game.CanTap(game.Find("LoginBtn")));
        Assert.DoesNotContain("InitTapSdk", game.LogLines);

        game.LogIn();
        string code = CommonUtil.getUserisCode();
        Assert.NotEmpty(code);
        // File.GetUnixFileMode throws on Windows, so the check that only the owner may read and
        // write the file runs elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(accountFile));

        game.Restart();
        game.RunUntilIdle();
        Assert.False(game.IsShowing("isPrivacy"));
        game.LogIn();
        Assert.True(SocketManager.instance.isLogin);
        Assert.Equal(code, CommonUtil.getUserisCode());
    }

    [Fact]
    public void The_login_is_made_in_a_frame_before_the_one_that_shows_it()
    {
        using var game = TestGame.FromLoadingScreen();
        // RunUntil stops as soon as the panel exists, which catches it while its node is still
        // inactive.
        game.RunUntil(() => UIManager.instance.Panel<LoginUI>() != null);
        Assert.False(UIManager.instance.Panel<LoginUI>()!.Node.ActiveSelf);

        game.RunUntil(() => game.IsShowing("LoginBtn"));
    }

    [Fact]
    public void Refusing_consent_ends_the_game()
    {
        using var game = TestGame.FromLoadingScreen();
        game.RunUntilIdle();
        game.Tap("NoButton");
        Assert.True(Stage.QuitRequested);
        Assert.Empty(game.Wire.Sent("/login/login"));
    }

    [Fact]
    public void A_damaged_account_file_is_reported_and_left_alone()
    {
        using var game = TestGame.FromLoadingScreen();
        string accountFile = Path.Combine(game.DataFolder, LocalStoreLogin.FileName);
        File.WriteAllText(accountFile, "0123");
        game.LogIn();

        Assert.Contains(LocalStoreLogin.FileName, game.Find("StoreNotice/Kuang/Text").Get<Label>().ShownText);
        Assert.Empty(game.Wire.Sent("/login/login"));
        Assert.Equal("0123", File.ReadAllText(accountFile));
    }

    [Fact]
    public void A_bundle_that_fails_is_named_on_the_screen()
    {
        using var game = TestGame.Bare();
        string damaged = game.LoadDamagedInstall();

        Assert.Equal(damaged, game.Find("Files").Get<Label>().Text.Trim());
        Assert.IsType<LoadingUI>(UIManager.instance.nowUI);
        game.Tap("Quit");
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void The_login_loads_the_army_and_skips_a_general_with_no_valid_position()
    {
        using var game = TestGame.FromLoadingScreen(account => account.Level(10).LineUp(7, 3, 4).FinishTutorials());
        // The line-up has six places, so position 7 is out of range. General 3 stood second, and
        // its place stays 0 instead of being closed up: 7, 0, 4.
        game.Wire.Edit("/usergeneral/getUserGeneralOnBattleList", data =>
            data.Items("userGeneralList").Single(general => general.Int("generalId") == 3)["position"] = 7);
        game.LogIn();

        Assert.Equal([7, 0, 4, 0, 0, 0], War_Data.Instance.ShangZhenIndex);
        // Sorted by id, so the check doesn't depend on the order of the list.
        Assert.Equal([4, 7], War_Data.Instance.ShangZhenList.Select(general => general.Id).Order());
        Assert.Equal(4, War_Data.Instance.ISoldierList.Count);
        Assert.Contains("modifyName", Global_Data.Instance.UserGuideList);
        Assert.Equal((10, 6), (Global_Data.Instance.level, Global_Data.Instance.loginType));
    }
}
