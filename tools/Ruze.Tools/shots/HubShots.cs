/*
 * Photographs the hub and what surrounds a campaign battle, for a new player and for a veteran,
 * each in a game of its own. Battles are either decided at once or played by their stored
 * solution, and the pop-ups that follow are closed one by one, so each step relies on the one
 * before.
 */
using System.Text.Json.Nodes;
using Ruze.Game.Data;
using Ruze.Game.Framework.Panels;
using Ruze.Game.Ui.Hub.Rewards;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>The hub, the campaign's pages, the story result and the reward pop-ups.</summary>
internal sealed class HubShots : IShotSeries
{
    public void Take(Camera camera)
    {
        NewPlayer(camera);
        Veteran(camera);
    }

    private static void NewPlayer(Camera camera)
    {
        // Wins through level 3 leave level 4 as the next to play, and the experience is set
        // beforehand so that winning it raises the level.
        using var game = TestGame.InHub(account =>
            account.Named("常山趙子龍").Level(2).WinCampaign(1, throughLevel: 3).Account.Exp = 15);
        camera.Shoot(game, "hub-town");
        game.TapThrough("BindAccountBtn");
        camera.Shoot(game, "hub-transfer");
        game.TapThrough("NoButton");
        game.OpenVolume(1);
        game.StartLevel(4);
        game.ReadOn();
        game.DecideBattle(won: false, playedOut: false);
        camera.Shoot(game, "hub-result-loss");
        game.TapThrough("Replay");
        game.ReadOn();
        // Empties the list of waiting guides before the solution is played, so that none of them
        // comes between its moves.
        Global_Data.Instance.UserGuideList.Clear();
        game.PlayStoredSolution();
        camera.Shoot(game, "hub-level-up");
        game.TapThrough("BoxButton");
        camera.Shoot(game, "hub-reward");
        game.TapThrough("BoxHave_PopUp/BG");
        camera.Shoot(game, "hub-level-up-guide");
        game.TapThrough("Newbie");
        camera.Shoot(game, "hub-level-up-hand");
        // Closed by name through the manager rather than by a tap, which uncovers the result
        // beneath for the next shot.
        UIManager.instance.CloseUI("LevelUp_PopUp");
        camera.Shoot(game, "hub-result-win");
        game.TapThrough("Back");
        game.Hub.SectionPage.SectionView.ScrollTo(horizontal: 1);
        camera.Shoot(game, "hub-strip");
    }

    private static void Veteran(Camera camera)
    {
        // Nineteen levels won make level 20 playable below, and its win brings up the prompt for
        // the next volume.
        using var game = TestGame.InHub(account =>
            account.Level(7).WinCampaign(1, throughLevel: 19).WinCampaign(1, 2, difficulty: 2));
        camera.Shoot(game, "hub-town-open");
        camera.Shoot(game, "hub-volumes", "Fenzheng");
        game.TapThrough("PingXing");
        // The point is given in the view's own coordinates and turned into canvas ones, since the
        // tap goes to a place and not to a named node.
        game.TapAt(game.Find("JiangLiView").LocalToCanvas(new(-580, 300)));
        game.RunUntilIdle();
        game.TapThrough("BoxHave_PopUp/BG");
        camera.Shoot(game, "hub-chests");
        game.TapThrough("Back", "Volume1", "DifficultyBtn1");
        camera.Shoot(game, "hub-strip-medium");
        game.TapThrough("DifficultyBtn0");
        game.StartLevel(20);
        game.PlayStoredSolution();
        game.TapThrough("Next");
        camera.Shoot(game, "hub-volume-prompt");
        BoxHave_PopUp.Reveal(new JsonArray([.. Enumerable.Range(1, 8).Select(Drop)]));
        game.RunUntilIdle();
        camera.Shoot(game, "hub-reward-many");
    }

    /// <summary>
    /// Ids 1 and 2 become type 1 and the rest type 2, with a count of three times the id: id 3
    /// gives type 2 and count 9, and the eight drops run from 3 to 24.
    /// </summary>
    private static JsonNode Drop(int id) => new JsonObject { ["type"] = id <= 2 ? 1 : 2, ["id"] = id, ["count"] = id * 3 };
}
