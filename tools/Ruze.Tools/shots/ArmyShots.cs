/*
 * Photographs the line-up, general and troop screens in two separate games. Take runs TakeTutorial
 * first, whose account has no finished tutorials, then opens a second game with tutorials done and
 * a varied stock of generals and soldiers. Within a game each shot starts from the screen the
 * previous one left, so moving or dropping a step changes what the later names find.
 */
using Ruze.Engine.Widgets;
using Ruze.Harness;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>The line-up with its tabs and its tutorial, a general's panel with its dialogs, and the troops.</summary>
internal sealed class ArmyShots : IShotSeries
{
    public void Take(Camera camera)
    {
        TakeTutorial(camera);

        using var game = TestGame.LoggedIn(account => account.Level(12).Money(38000).FinishTutorials()
            .Set(Item.SkillStone, 24).Set(Item.Soul, 135).Set(Item.Commander2, 9).Soldier(1, 6).Soldier(3, 20, 5)
            .General(3, 20, 4).General(4, 16, 2, copies: 8).General(7, 15).General(1, 9, copies: 2).General(2, 5).General(10, 3)
            .General(21).General(28, 7, copies: 12).General(29).LineUp(3, 4, 7, 1, 2));
        // Passes the taps to the camera, which goes through them in order before it takes the
        // picture; with no names it shoots the screen as it stands.
        void Shoot(string name, params string[] taps) => camera.Shoot(game, $"army-{name}", taps);

        void ScrollAndShoot(string name, string list, float position)
        {
            game.Find(list).Get<ScrollView>().ScrollTo(vertical: position);
            game.Step();
            Shoot(name);
        }

        Shoot("lineup", "Generals");
        ScrollAndShoot("roster", "WuJiangList", 0.6f);
        Shoot("combinations", "JiaCheng");
        Shoot("bonds", "JiBan");
        ScrollAndShoot("bonds-end", "JiBanList", 0);
        Shoot("bonds-shu", "ShuBtn");
        game.TapThrough("AllBtn", "XinXi");

        game.OpenGeneral(4);
        Shoot("general");
        Shoot("general-strengthening", "QiangHua");
        Shoot("general-awakening", "JueXing");
        Shoot("general-reset", "ResetUser");
        // The leading "NoButton" dismisses the dialog that the previous shot left open, so that
        // the next name can be reached.
        Shoot("general-to-souls", "NoButton", "JiangHun");
        Shoot("general-to-cards", "NoButton", "DuiHuan");
        Shoot("general-top-level", "NoButton", "ButtonL", "QiangHua");
        Shoot("general-unowned", "ButtonL", "TuJing", "BingZhong");
        game.TapThrough("Back");
        game.OpenGeneral(2);
        Shoot("general-long-name", "BingZhong");
        Shoot("general-long-skill", "JueXing");
        game.TapThrough("Back");
        // General 28 is owned but absent from LineUp(3, 4, 7, 1, 2), so putting it on makes the
        // game ask which one gives way.
        game.PutOn(28);
        Shoot("replacing");

        Shoot("troops", "TiHuan", "Back", "Roster");
        Shoot("troops-strengthening", "QiangHua");
        Shoot("troops-awakening", "SButton_4", "JueXing");
        Shoot("troops-top-level", "SButton_3");
    }

    private static void TakeTutorial(Camera camera)
    {
        using var game = TestGame.LoggedIn(account => account.Level(3).Named("主公").WinCampaign(1, 4));
        game.EnterLineUp();
        camera.Shoot(game, "army-tutorial-card");
        game.OpenGeneral(3);
        camera.Shoot(game, "army-tutorial-button");
        game.TapThrough("Shang");
        camera.Shoot(game, "army-tutorial-message");
    }
}
