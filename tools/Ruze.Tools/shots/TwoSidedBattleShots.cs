/*
 * Drives battles through the test harness and shoots them at chosen moments. Take gives every
 * scenario a game of its own, disposed at its end, so none depends on what another did. Biography
 * battles go through Enter, which prepares an account and an army for the level, while the versus
 * match starts from a ready army. SelectFirstGeneral lets a battle come to rest and picks a
 * general of the first player, the state from which many of the pictures start.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Books;

namespace Ruze.Tools.Shots;

/// <summary>Biography battles and a versus match, with every list, dialog and banner of theirs.</summary>
internal sealed class TwoSidedBattleShots : IShotSeries
{
    private const int LevelWithStages = 9, LevelAtNight = 47, LevelWithBeast = 102;

    /// <summary>Between them they have each board, objects and officers; the beast comes in a second stage.</summary>
    private static readonly int[] Boards = [11, 38, 2070, 1083, 102];

    private readonly TableSet tables = new();

    public void Take(Camera camera)
    {
        TakeTurns(camera);
        TakeSkill(camera);
        TakeVersus(camera);
        TakeBeast(camera);
        foreach (int id in Boards)
        {
            // Level 102 is shown here in its first stage; TakeBeast shoots its second.
            using var game = Enter(id);
            SelectFirstGeneral(game);
            camera.Shoot(game, $"battle-level{id}");
        }
    }

    /// <summary>The holy beast waits in the second stage of its level.</summary>
    private void TakeBeast(Camera camera)
    {
        using var game = Enter(LevelWithBeast);
        game.RunUntilIdle();
        // The quick win ends the first stage and leaves a choice of offers. Taking Offer0 leads on
        // to the second stage, so the general is selected only after that.
        game.War.WP.onFastWin();
        game.RunUntilIdle();
        game.TapThrough("Offer0");
        game.RunUntilIdle();
        SelectFirstGeneral(game);
        camera.Shoot(game, "battle-beast");
    }

    private static Chess FirstGeneral(TestGame game) =>
        game.War.PiecesOf(game.War.PlayerList[0]).First(piece => !piece.isSoldier);

    private static void SelectFirstGeneral(TestGame game)
    {
        game.RunUntilIdle();
        game.TapCells(FirstGeneral(game).MB.Id);
        game.Run(3);
    }

    private static void TakeVersus(Camera camera)
    {
        using var game = TestGame.WithArmy();
        game.EnterVersus(humanFirst: true);
        // The waits add up: the introduction is shot 1.6 seconds in and the first move at 2.6,
        // both before SelectFirstGeneral runs the game to rest.
        game.Run(1.6f);
        camera.Shoot(game, "battle-versus-intro");
        game.Run(1);
        camera.Shoot(game, "battle-versus-first-move");
        SelectFirstGeneral(game);
        camera.Shoot(game, "battle-versus-turn");

        // Early in a match the anger pays for few skills, so the list shows the others out of reach.
        camera.Shoot(game, "battle-versus-skills", "Shu");
    }

    /// <summary>Enters a level with the army that a player has when he comes to it.</summary>
    private TestGame Enter(int id)
    {
        var level = tables.Find<LieZhuanConfig>(id)!;
        var army = Career.ArmyAt(tables, level.ChapterId, level.Level, level.Difficulty);
        // For level 5 of a chapter WinBiography is given 4, so the account has come just as far as
        // the level before. The army is set up on that account.
        var game = TestGame.LoggedIn(
            account => army.SetUp(account.WinBiography(level.ChapterId, level.Level - 1, level.Difficulty)));
        game.EnterBiography(level);
        return game;
    }

    private void TakeTurns(Camera camera)
    {
        using var game = Enter(LevelWithStages);
        game.Run(0.7f);
        camera.Shoot(game, "battle-opening");
        SelectFirstGeneral(game);
        camera.Shoot(game, "battle-turn");

        ShootOpened("Detail", "battle-detail", closeWith: "DetailDlg");
        ShootOpened("Set", "battle-goal", closeWith: "EWaiTips");
        ShootOpened("LieZhuanStar", "battle-round-help", closeWith: "LieZhuanHelpTips");
        // The closing tap lands on a soldier here, so it chooses a recruit instead of only leaving
        // the list. The next steps show the cells and put him on a free one beside the general.
        ShootOpened("Zhao", "battle-recruits", closeWith: "Soldier1");
        camera.Shoot(game, "battle-recruit-cell");
        int free = FirstGeneral(game).MB.Neighbours.First(neighbour => !neighbour.HaveChess()).Id;
        game.TapCells(free);
        camera.Shoot(game, "battle-soldier");

        game.Tap("Pass");
        // Fixed waits stop the game while a banner is still up; running until idle could carry it
        // past that moment.
        game.Run(0.7f);
        camera.Shoot(game, "battle-banner-theirs");
        game.Run(1.2f);
        camera.Shoot(game, "battle-their-turn");
        game.RunUntil(game.War.isMyPlayerTurn);
        game.Run(0.7f);
        camera.Shoot(game, "battle-banner-ours");
        game.RunUntilIdle();
        game.War.WP.onFastWin();
        game.RunUntilIdle();
        camera.Shoot(game, "battle-stage-buffs");

        void ShootOpened(string button, string picture, string closeWith)
        {
            camera.Shoot(game, picture, button);
            game.TapAt(game.Find(closeWith).CanvasPosition);
            game.RunUntilIdle();
        }
    }

    private void TakeSkill(Camera camera)
    {
        using var game = Enter(LevelAtNight);
        game.RunUntilIdle();
        // The anger is filled before the general is selected, so that the skill list opens with
        // the means to pay.
        game.War.Now_Player.AddAnger(game.War.MaxAnger, default, isDefu: true);
        SelectFirstGeneral(game);
        camera.Shoot(game, "battle-full-anger");
        camera.Shoot(game, "battle-skills", "Shu");
        camera.Shoot(game, "battle-skill-waiting", "General1");
        // The skill of General1 is waiting for a target, which is the first battle piece of the
        // other player. The cut-in is shot 1.3 seconds after that tap.
        game.TapCell(game.War.PiecesOf(game.War.PlayerList[1]).First(piece => piece.IsBattleChess()).MB.Id);
        game.Run(1.3f);
        camera.Shoot(game, "battle-cut-in");
    }
}
