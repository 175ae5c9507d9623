using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Referee;

namespace Ruze.Game.Battle.Scene;

/// <summary>Plays the steps that the rules have queued, with the board locked, and then calls in the referee.</summary>
public sealed class WarPanelAnimationSolver(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const float ComputerPause = 0.4f;

    private readonly StepPlayer steps = new(warPanel);
    private bool playing;

    public IEnumerator<Wait> ShowAni()
    {
        // A run that is under way also plays what has been queued since; a second one would play it all twice.
        if (playing || WarPanel.IsOver)
            yield break;

        yield return Wait.For(PlayQueue());
        bool scripted = AdvanceTutorial() && War_Panel.InBiographyTutorial;
        War.MapLock = false;
        War.AnimationDataList.Clear();

        if (War.gameType == GameType.STORY_PLAY)
            new StoryReferee(WarPanel).Judge();
        else if ((scripted || !WarPanel.isPKOver()) && War.PlayerIndex == 1)
            yield return Wait.For(LetComputerGoOn());
    }

    private IEnumerator<Wait> PlayQueue()
    {
        playing = War.MapLock = true;
        try
        {
            for (int i = 0; i < War.AnimationDataList.Count; i++)
                yield return Wait.For(steps.Play(War.AnimationDataList[i]));
        }
        finally
        {
            playing = false;
        }
    }

    /// <summary>The opening dialogue has only just started the tutorial, so its end is no answer to a step.</summary>
    private bool AdvanceTutorial()
    {
        if (!WarPanel.haveBeginTalk)
            return WarPanel.AdvanceTutorial();

        WarPanel.haveBeginTalk = false;
        return false;
    }

    private IEnumerator<Wait> LetComputerGoOn()
    {
        bool hasPower = War.Now_Player.Power > 0;
        bool canChain = WarPanel.haveDoubleRuzeWhenZero();
        if (canChain || hasPower)
        {
            Debuger.Log(!canChain ? "机器人接管！" : hasPower ? "机器人连跳" : "机器人连跳！");
            yield return Wait.Seconds(ComputerPause);
        }

        if (canChain && WarPanel.robotManager.RobotDoubleRuze())
            yield break;

        if (hasPower)
            WarPanel.robotManager.RobotMain();
        else
            WarPanel.onPass();
    }
}
