/*
 * Brings about each rare screen by damaging files, forcing panels or dropping a request, and
 * photographs the result. Every method starts its own game, so the damage done in one doesn't
 * reach the next. Where stored ids are concerned, the files are changed between a first login and
 * a restart, and the second login brings up the screen.
 */
using Ruze.Game.Framework.Panels;
using Ruze.Game.Net.Pages;
using Ruze.Game.Platform;
using Ruze.Harness;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>What only a failure, a refusal or the developer's profile brings up.</summary>
internal sealed class RareScreenShots : IShotSeries
{
    public void Take(Camera camera)
    {
        LoadingFailure(camera);
        LostStoreId(camera);
        DisagreeingStoreIds(camera);
        Player(camera);
        Developer(camera);
    }

    private static void LoadingFailure(Camera camera)
    {
        using var game = TestGame.Bare();
        game.LoadDamagedInstall();
        camera.Shoot(game, "rare-loading-failure");
    }

    private static void LostStoreId(Camera camera)
    {
        using var game = TestGame.LoggedIn();
        // Both files go, so neither the id nor its copy is left to read after the restart.
        foreach (var name in new[] { StoreIdFiles.FileName, StoreIdFiles.CopyName })
            File.Delete(Path.Combine(game.DataFolder, name));
        game.Restart();
        game.LogIn();
        camera.Shoot(game, "rare-store-id-lost");
    }

    /// <summary>On another server no saved game tells which of the two ids is the player's.</summary>
    private static void DisagreeingStoreIds(Camera camera)
    {
        using var game = TestGame.LoggedIn();
        // Only the main file is overwritten. The copy keeps the id from the first login, and so
        // the two disagree.
        File.WriteAllText(Path.Combine(game.DataFolder, StoreIdFiles.FileName), new string('e', 32));
        game.PlaysOnAnotherServer = true;
        game.Restart();
        game.LogIn();
        camera.Shoot(game, "rare-store-ids-disagree");
    }

    private static void Player(Camera camera)
    {
        using var game = TestGame.InHub();
        game.Tap("DingLi");
        // The tip is caught after 0.6 seconds, before RunUntilIdle lets it pass.
        game.Run(0.6f);
        camera.Shoot(game, "rare-tip");
        game.RunUntilIdle();

        game.TapThrough("BindAccountBtn");
        // No transfer is made here: the form is hidden and the success panel shown by hand, and
        // one step draws the change.
        game.Find("TransferAccount").SetActive(false);
        game.Hub.Node.Child("TransferAccountSuccess").SetActive(true);
        game.Step();
        camera.Shoot(game, "rare-transfer-done");

        WebPages.Open(WebPages.Questionnaire, "Main_Panel");
        game.RunUntilIdle();
        camera.Shoot(game, "rare-questionnaire");
    }

    private static void Developer(Camera camera)
    {
        const int LevelWithStages = 9;
        using var game = TestGame.LoggedIn(
            account => account.Level(20).LineUp(3, 4, 7).FinishTutorials().WinBiography(1), dev: true);
        camera.Shoot(game, "rare-developer-hub");
        camera.Shoot(game, "rare-developer-console", "showButton");
        // The camera has already tapped this button to open the console; the second tap puts it
        // away before the battle.
        game.TapThrough("showButton");

        game.EnterBiography(GameConfigDataBase.GetConfigData<LieZhuanConfig>(LevelWithStages)!);
        game.RunUntilIdle();
        camera.Shoot(game, "rare-developer-battle");
        // Must come before the win, so that the report of the finished stage gets lost and the
        // retry box appears.
        game.Wire.Drop("/generalLevel/finishLevelPart");
        game.War.WP.onFastWin();
        game.RunUntilIdle();
        camera.Shoot(game, "rare-stage-retry");
    }
}
