/*
 * Fills one chest's card and switches its look between locked, ready and taken. JiangLi_Panel adds
 * it to a cloned card; OnCreate writes the score and the reward and ends in the locked look, and
 * the panel then calls Show for the chests that the server lists as ready or taken.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Chests;

public enum ChestState
{
    Locked,
    Ready,
    Taken,
}

/// <summary>One chest's card: its first reward, the stars that it takes, and the chest, which rocks while it is ready.</summary>
public sealed class Chest(JsonNode entry, int totalScore) : Component
{
    public string Id { get; } = entry.Text("scoreRewardId");

    public ChestState State { get; private set; }

    public void Show(ChestState state)
    {
        State = state;
        Node.Child("Ready").SetActive(state == ChestState.Ready);
        Node.Child("Halo").SetActive(state == ChestState.Ready);
        Node.Child("Taken").SetActive(state == ChestState.Taken);

        var box = Node.Child("Box");
        box.Get<Image>().Sprite = Sprite.Load($"UI_NEW/LieZhuanUI/{(state == ChestState.Taken ? "Box_Open" : "Box_Close")}");
        // The rocking has no end of its own, so it must be stopped before the angle is set, or a
        // taken chest would go on rocking.
        box.KillTweens();
        box.Rotation = state == ChestState.Ready ? -6 : 0;
        if (state == ChestState.Ready)
            box.RotateTo(6, 0.35f).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnCreate()
    {
        int needed = entry.Int("score");
        Node.Child<Label>("Score/Text").Text = $"{totalScore}/{needed}";
        // The cast avoids whole-number division, so 12 of 30 fills 0.4, and Math.Max avoids
        // dividing by a needed score of 0.
        Node.Child<Image>("Score/Fill").FillAmount = (float)totalScore / Math.Max(needed, 1);
        ShowFirstReward();
        Show(ChestState.Locked);
    }

    private void ShowFirstReward()
    {
        var icon = Node.Child("Reward");
        if (Prize.ListOf(entry.Text("desc", ""))[0] is not var (id, count)
            || GameConfigDataBase.GetConfigData<OutputConfig>(id) is not { } item)
        {
            // Hides the text as well, since it is a child of the icon.
            icon.SetActive(false);
            return;
        }

        var player = Global_Data.Instance;
        icon.Get<Image>().ShowSmall(item.Id);
        player.SetText(icon.Child<Label>("Text"), $"{player.GetLanguage(item.Name)}  x{count}");
    }
}
