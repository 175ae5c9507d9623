using Ruze.Game.Data;
using Ruze.Harness;
using static Ruze.Harness.BiographySample;

namespace Ruze.Tools.Shots;

/// <summary>A biography and a versus match, with every list, dialog and banner of theirs.</summary>
internal sealed class TwoSidedBattleShots : IShotSeries
{
    private const int Chest = 101010110;

    public void Take(Camera camera)
    {
        TakeBiography(camera);
        TakeWideBoardByNight(camera);
        TakeVersus(camera);
    }

    private static void TakeBiography(Camera camera)
    {
        var sample = new BiographySample($"10:{Boss}|9:{Spearman}|18:{Spearman}|5:{Dummy}|15:{Chest}", $"5:{Boss}", $"5:{Boss}");
        using var game = TestGame.WithArmy(sample);
        game.EnterBiography(sample.LevelRow());
        game.Run(0.7f);
        camera.Shoot(game, "biography-opening");
        game.RunUntilIdle();
        game.War.Now_Player.AddAnger(60, default, isDefu: true);
        game.TapCell(25);
        game.Run(3);
        camera.Shoot(game, "biography-turn");

        ShootOpened("Detail", "biography-detail", closeWith: "DetailDlg");
        ShootOpened("Set", "biography-goal", closeWith: "EWaiTips");
        ShootOpened("Shu", "biography-skills", closeWith: "ShuListButton/Kuang/Close");
        ShootOpened("Zhao", "biography-recruits", closeWith: "Soldier1");
        camera.Shoot(game, "biography-recruit-cell");
        game.TapCells(17, 18);
        camera.Shoot(game, "biography-soldier");

        game.Tap("Pass");
        game.Run(0.7f);
        camera.Shoot(game, "biography-banner-theirs");
        game.Run(1.2f);
        camera.Shoot(game, "biography-their-turn");
        game.RunUntil(game.War.isMyPlayerTurn);
        game.Run(0.7f);
        camera.Shoot(game, "biography-banner-ours");
        game.RunUntilIdle();
        game.War.WP.onFastWin();
        game.RunUntilIdle();
        camera.Shoot(game, "biography-stage-buffs");

        void ShootOpened(string button, string picture, string closeWith)
        {
            game.Tap(button);
            game.RunUntilIdle();
            camera.Shoot(game, picture);
            game.TapAt(game.Find(closeWith).CanvasPosition);
            game.RunUntilIdle();
        }
    }

    private static void TakeWideBoardByNight(Camera camera)
    {
        var sample = new BiographySample($"14:{Boss}|13:{Spearman}|15:{Spearman}|23:{Spearman}")
        {
            Board = Boards.Wide,
            PlayerCells = "41.40.42.50.49.51",
            Background = 7,
        };
        using var game = TestGame.WithArmy(sample, army => army.General(1).General(2).General(28).LineUp(3, 4, 7, 1, 2, 28));
        Global_Data.Instance.JianFanTi = 2;
        game.EnterBiography(sample.LevelRow());
        game.RunUntilIdle();
        game.War.Now_Player.AddAnger(150, default, isDefu: true);
        game.TapCell(40);
        game.Run(3);
        camera.Shoot(game, "biography-night");
        game.Tap("Shu");
        game.Tap("General1");
        game.RunUntilIdle();
        camera.Shoot(game, "biography-skill-waiting");
        game.TapCell(23);
        game.Run(1.3f);
        camera.Shoot(game, "biography-cut-in");
    }

    private static void TakeVersus(Camera camera)
    {
        using var game = TestGame.WithArmy();
        game.EnterVersus(humanFirst: true);
        game.Run(1.6f);
        camera.Shoot(game, "versus-intro");
        game.Run(1);
        camera.Shoot(game, "versus-first-move");
        game.RunUntilIdle();
        game.TapCell(24);
        camera.Shoot(game, "versus-turn");
    }
}
