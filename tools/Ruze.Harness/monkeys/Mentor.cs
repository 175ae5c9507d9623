using Ruze.Game.Battle.Rules;
using Ruze.Harness.Bot;

namespace Ruze.Harness.Monkeys;

/// <summary>Now and then plays sensibly in the monkey's place: chance would hardly end a tutorial or a level.</summary>
internal sealed class Mentor(TestGame game, Random random)
{
    /// <summary>
    /// False when the play didn't fit what the monkey has left behind. A fault of the game still comes out: an exception,
    /// or a game that never comes to rest, which no play of the monkey's excuses.
    /// </summary>
    public static bool Tries(Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (PlayException misfit) when (misfit is { InnerException: null, IsStuck: false })
        {
            return false;
        }
    }

    /// <summary>What it did; mostly nothing.</summary>
    public string? Help()
    {
        if (!random.OneIn(6) || Choose() is not var (name, play))
            return null;
        return $"mentor: {name}{(Tries(play) ? "" : ", in vain")}";
    }

    private (string, Action)? Choose()
    {
        if (ADManager.Instance.buttonLock)
            return ("watches the advertisement", () => game.RunUntilIdle());
        if (Stage.IsBusy)
            return null;

        var novice = new Novice(game);
        string? panel = UIManager.instance.nowUI?.PanelName;
        if (novice.IsGuided || (panel == "BuZhen_Panel" && Global_Data.Instance.NowNewBie != "" && random.OneIn(4)))
            return ("follows the guide", novice.Act);

        return panel switch
        {
            "War_Panel" => InBattle(),
            "LoginUI" when random.OneIn(6) => ("brings out the field for an account id", Knock),
            "Main_Panel" when random.OneIn(25) => ("opens a panel that no button opens", OpenAStrayPanel),
            "GameResults_Panel" or "LieZhuanResults_Panel" => ("offers the double reward", () => Unveil("FanBei")),
            _ => null,
        };
    }

    private (string, Action)? InBattle()
    {
        var screen = game.War.WP;
        if (screen.AddBG.ActiveSelf)
            return ("offers new stage buffs", () => Unveil("NiuZhuanQianKun"));
        if (game.War.gameType == GameType.STORY_PLAY)
            return game.War.MoveDictionary.Count == 0 && random.OneIn(2) ? ("solves the level", game.PlayStoredSolution) : null;
        if (screen.IsSkillPending || screen.StageRetry.Node.ActiveSelf || !game.CanTap(screen.PKPass.Node))
            return null;
        if (random.OneIn(30))
            return ("fights the battle out", () => new BattleBot(game).Play());
        return random.OneIn(3) ? ("fights", new Brawler(game).Act) : null;
    }

    private void Knock()
    {
        for (int taps = 0; taps < 5; taps++)
            game.Tap("GM_Button");
        game.Tap("InputField");
    }

    private void OpenAStrayPanel() => UIManager.instance.ShowUI(random.Pick(["ExitTips", "NoPower_PopUp", "PrivacyUI"]));

    /// <summary>Shows a button that is built, but not on offer so far.</summary>
    private static void Unveil(string button) => UIManager.instance.nowUI!.Node.Search(button)?.SetActive(true);
}
