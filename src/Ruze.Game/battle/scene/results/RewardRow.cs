using System.Text;
using Ruze.Game.Ui.Hub.LevelUp;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Battle.Scene.Results;

/// <summary>The rewards on a result screen. Showing them also credits them, and hands a level-up on to its pop-up.</summary>
public sealed class RewardRow : Component
{
    public const float Width = 1020;

    public const float Height = 240;

    /// <summary>Its height on a sheet whose middle holds nothing else.</summary>
    public const float Y = -250;

    private readonly StringBuilder gains = new();

    /// <summary>All that was gained since <see cref="Clear"/>, as "name:count," for the analytics.</summary>
    public string Gains => gains.ToString();

    private Node Items => Node.Child("jiangli_what");

    /// <summary>A well, hidden while it is empty. Children: "Title", "jiangli_what".</summary>
    public static Node Build() => Kit.Well("Rewards", Width, Height).Hidden().With<RewardRow>().Holding(
        Kit.Tag("Title", "获得奖励", 220, 52).Anchored(Anchor.Top, 0, 26),
        Kit.Row("jiangli_what", 0).At(0, -14));

    /// <summary>Gives back the stamina that a reply's "levelInfo" returns, as after a loss.</summary>
    public static void RecoverStamina(JsonNode? levelInfo)
    {
        if (!levelInfo.Has("recoverPhysical"))
            return;

        Debuger.Log("+++");
        Global_Data.Instance.physical += levelInfo.Int("recoverPhysical");
    }

    public void Clear()
    {
        gains.Clear();
        Items.DestroyChildren();
        Node.SetActive(false);
    }

    /// <summary>Takes a reply's "reward": its drops and, if the player has risen, its "updateLevelInfo".</summary>
    public void Receive(JsonNode? reward)
    {
        if (reward is null)
            return;

        Add(Drop.ListOf(reward["dropList"]), isStoryReward: false);
        Debuger.Log("有收到掉落");
        if (reward["updateLevelInfo"] is not { } levelUp)
            return;

        Debuger.Log("有升級");
        Drop.ListOf(levelUp["upgradeLevelReward"]?["dropList"]).ForEach(NoteGain);
        LevelUp_PopUp.Announce(levelUp);
    }

    /// <summary>Takes the reward for a level's goals, whose items bear a mark.</summary>
    public void ReceiveForGoals(JsonNode? reward)
    {
        var drops = Drop.ListOf(reward?["dropList"]);
        if (drops.Count == 0)
            return;

        Add(drops, isStoryReward: true);
        Debuger.Log("有收到剧情掉落");
    }

    /// <summary>Shows only the drops that the tables know, rather than an empty tile for the others.</summary>
    private void Add(List<Drop> drops, bool isStoryReward)
    {
        drops = drops.FindAll(drop => drop.IsKnown);
        if (drops.Count == 0)
            return;

        Node.SetActive(true);
        foreach (var drop in drops)
        {
            drop.Credit();
            NoteGain(drop);
            ShowItem(drop, isStoryReward);
        }

        Items.Get<LayoutGroup>().Rebuild();
        Items.SetScale(Math.Min(1, Width / Items.Size.X));
    }

    private void ShowItem(Drop drop, bool isStoryReward)
    {
        string picture = drop.General is { } general ? $"{general.icon}_d" : $"diaoluo_{drop.Item?.Id}";
        var item = ResourcesMgr.Spawn("ButtonPrefabs/jianglitext", Items);
        item.Child<Image>("Image").ShowSprite($"UI_NEW/DiaoLuo/{picture}");
        Global_Data.Instance.SetText(item.Child<Label>("Text"), $"{drop.Name}  x{drop.Count}");
        item.Child("StoryMark").SetActive(isStoryReward);
    }

    private void NoteGain(Drop drop)
    {
        if (drop.IsKnown)
            gains.Append($"{drop.Name}:{drop.Count},");
    }
}
