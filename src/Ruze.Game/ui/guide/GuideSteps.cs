namespace Ruze.Game.Ui.Guide;

/// <summary>What the hub's and the battle's tutorials both do with their steps.</summary>
public static class GuideSteps
{
    public static void PlayVoice(this NewbieConfig step)
    {
        if (step.Music.Length == 0)
            return;

        MusicManager.instance.HelpStop();
        MusicManager.instance.HelpTalk(step.Music);
    }

    /// <summary>Notes a finished script here and on the server. The note made here stands whatever the server says.</summary>
    public static void Record(Component caller, string script, Action? then = null)
    {
        Debuger.Log("保存一下节点");
        Note(script);
        LevelService.addUserGuideInfo(caller, new JsonObject { ["node"] = script }, reply =>
        {
            then?.Invoke();
            Debuger.Log(reply.AsText());
        });
    }

    /// <summary>Notes a record that the server derives by itself.</summary>
    public static void Note(string record)
    {
        var records = Global_Data.Instance.UserGuideList;
        if (!records.Contains(record))
            records.Add(record);
    }
}
