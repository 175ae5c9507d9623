using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;

namespace Ruze.Harness;

/// <summary>
/// A new player, who knows no script and no solution: he taps where the hand points, reads what is put before him, and
/// does the obvious thing where the guide has left him alone.
/// </summary>
public sealed class Novice(TestGame game)
{
    private const int LastTaughtBiography = 3;
    private const int MostActions = 600;

    /// <summary>What closes on a tap and asks nothing, the topmost first.</summary>
    private static readonly string[] Pages = ["BoxHave_PopUp/BG", "BuffTips", "Talk", "HelpTips", "Guo"];

    /// <summary>The ways on from a screen without a hand, towards the next biography level.</summary>
    private static readonly string[] WaysOn = ["LieZhuanResults_Panel/Replay", "TiaoZhan", "Book1", "MainPage/LieZhuan"];

    /// <summary>Has won the last level that has a tutorial on the way.</summary>
    public bool HasGraduated => game.Account.Biographies.Results.ContainsKey(LastTaughtBiography);

    /// <summary>The guide's mask is showing on whichever screen.</summary>
    public bool IsGuided => game.IsShowing("Newbie");

    /// <summary>From wherever the account stands to the result of the third biography.</summary>
    public void FinishTutorials() => PlayUntil(() => HasGraduated);

    public void PlayUntil(Func<bool> isThere)
    {
        game.RunUntilIdle();
        for (int actions = 0; !isThere(); actions++)
        {
            if (actions == MostActions)
                throw new PlayException($"The novice goes round in circles at {Whereabouts()}.");
            Act();
        }
    }

    /// <summary>Does one thing and lets it play out.</summary>
    public void Act()
    {
        if (!(LogIn() || Read() || FollowTheGuide() || TakeTheLevelUp() || LineUp() || Fight() || GoOn()))
            throw new PlayException($"Nothing shows the novice what to do at {Whereabouts()}.");
        game.RunUntilIdle();
    }

    /// <summary>The screen and the step of the script, for messages.</summary>
    public string Whereabouts()
    {
        var player = Global_Data.Instance;
        return $"{UIManager.instance.nowUI?.Node.Name}, {player.NowNewBie} step {player.NewbieThisTimeIndex}";
    }

    private static bool Did(Action action)
    {
        action();
        return true;
    }

    private bool LogIn() => game.IsShowing("LoginBtn") && Did(game.LogIn);

    private bool Read() => Array.Find(Pages, game.IsShowing) is { } page && Did(() => game.Tap(page));

    private bool FollowTheGuide()
    {
        if (game.TryFind("Newbie") is not { } mask)
            return false;

        if (game.IsShowing("NameBox"))
            game.TapThrough("RandomButton", "NameBox/SureButton");
        else if (game.IsShowing("DragHand"))
            game.Drag(Space.WorldToCanvas(game.War.SoldierChessPos), mask.Child<Spotlight>("Circle").Center);
        else if (game.TryFind("Newbie/Hand") is { } hand)
            TapUnder(hand);
        else if (game.TryFind("GoOn") is { } invitation)
            game.TapAt(invitation.CanvasPosition);
        else
            throw new PlayException($"The mask shows neither a hand nor a message at {Whereabouts()}.");
        return true;
    }

    private void TapUnder(Node hand)
    {
        var point = GuideHand.Fingertip(hand);
        if (HitTest.At(point)?.TryGet<GuideMask>() != null)
            throw new PlayException($"The hand points beside the hole in the mask at {Whereabouts()}.");
        game.TapAt(point);
    }

    private bool TakeTheLevelUp()
    {
        if (!game.IsShowing("LevelUp_PopUp"))
            return false;

        if (game.TryFind("BoxButton/Hand") is { } hand)
            TapUnder(hand);
        else
            game.Tap("LevelUp_PopUp/Kuang/BG");
        return true;
    }

    /// <summary>The guide has asked for all three brothers.</summary>
    private bool LineUp()
    {
        if (!game.IsShowing("BuZhen_Panel"))
            return false;

        if (LineUpRecords.Generals.Except(game.War.ShangZhenIndex).ToArray() is [int missing, ..])
            game.PutOn(missing);
        else
            game.Tap("Back");
        return true;
    }

    private bool Fight() =>
        game.IsShowing("War_Panel") && game.War.gameType == GameType.LIEZHUAN_PLAY && Did(new Brawler(game).Act);

    private bool GoOn() => game.TryFind("Hand") is { } hand
        ? Did(() => TapUnder(hand))
        : Array.Find(WaysOn, game.IsShowing) is { } way && Did(() => game.Tap(way));
}
