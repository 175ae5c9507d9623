/*
 * Follows a single game from the loading screen through notice, consent and title, and then opens
 * the remaining boxes over it. The steps depend on each other, since each tap needs the screen
 * that the step before left behind.
 */
using Ruze.Game.Framework.Panels;
using Ruze.Game.Platform;
using Ruze.Harness;
using Ruze.Server.Login;

namespace Ruze.Tools.Shots;

/// <summary>From the first frame to the login, and the boxes that the platform can bring up.</summary>
internal sealed class StartShots : IShotSeries
{
    public void Take(Camera camera)
    {
        // The server sends this notice with its settings, so the notice box comes up after
        // loading.
        var notice = Notice.Welcome with { NoticeId = "1" };
        using var game = TestGame.FromLoadingScreen(server: options => options with { Settings = new() { Notice = notice } });

        void ShootAtRest(string name)
        {
            game.RunUntilIdle();
            camera.Shoot(game, $"start-{name}");
        }

        // Short enough to stop while loading is still shown; the next step runs on to the notice.
        game.Run(0.3f);
        camera.Shoot(game, "start-loading");
        ShootAtRest("notice");
        game.Tap("LeftButton");
        ShootAtRest("consent");
        game.Tap("PrivacyText");
        ShootAtRest("privacy");
        camera.Shoot(game, "start-agreement", "RetBtn", "UserText");
        game.TapThrough("RetBtn");
        // The consent is ticked before it is confirmed.
        game.Tap("ReadToggle");
        game.Tap("SureButton");
        game.Run(4);
        ShootAtRest("title");

        for (int tap = 0; tap < 5; tap++)
            game.Tap("GM_Button");
        ShootAtRest("administrator");
        UIManager.instance.onNativeLoginTips("");
        ShootAtRest("exit-tips");
        game.Tap("LeftButton");
        UIManager.instance.ShowUI("NoPower_PopUp");
        ShootAtRest("no-stamina");
        ADManager.Instance.Play(0, _ => { });
        // A single step, so that the advertisement is photographed while it plays.
        game.Step();
        camera.Shoot(game, "start-advertisement");
    }
}
