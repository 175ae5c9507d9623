using Ruze.Game.Ui.Hub.LevelUp;

namespace Ruze.Game.Ui.Army.Training;

/// <summary>What every strengthening and awakening reply has in common. It is read whole before anything changes.</summary>
internal sealed class Receipt(JsonNode data)
{
    public const string StrengthenedSound = "levelup3", AwakenedSound = "levelup2";

    private readonly int silver = Math.Abs(data.Int("consumeMoney"));

    /// <summary>Celebrates the step, pays its silver and takes in what came with it.</summary>
    public void Settle(Particles sparkles, string sound)
    {
        var player = Global_Data.Instance;
        sparkles.Restart();
        MusicManager.instance.playEffect(sound);
        player.myMoney -= silver;
        if (data.Has("dropList"))
        {
            data.Items("dropList").ToList().ForEach(player.AddResource);
            Debuger.Log("有收到掉落");
        }

        if (data.Has("updateLevelInfo"))
        {
            Debuger.Log("有升級");
            LevelUp_PopUp.Announce(data.Member("updateLevelInfo"));
        }
    }
}
