namespace Ruze.Game.Battle.Scene.Referee;

/// <summary>Decides after every action of a story battle whether it is won, lost or goes on.</summary>
internal sealed class StoryReferee(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    public void Judge()
    {
        if (War.ConditionList.Exists(condition => condition.GetSureLose()))
            WarPanel.EndBattle(won: false);
        else if (War.ConditionList.TrueForAll(condition => condition.GetFinish()))
            Conclude();
        else if (War.NowStep <= 0 && !WarPanel.haveDoubleRuzeWhenZero())
            WarPanel.EndBattle(won: false);
    }

    private void Conclude()
    {
        if (WarPanel.FinishTalk is null)
        {
            Debuger.Log("完成任务！！！");
            WarPanel.GetFinishState();
            var goals = War.StoryConditionList;
            WarPanel.EndBattle(won: true, goals.Count > 0 && goals.TrueForAll(goal => goal.GetFinish()));
        }
        else if (!WarPanel.InTutorial)
        {
            // The run that plays the closing dialogue comes back here.
            WarPanel.PlayFinishTalk();
        }
    }
}
