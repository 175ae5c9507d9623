/*
 * Receives a reward by event, adds it to the player's counters and shows its drops in a centred
 * grid. Reveal opens the pop-up and broadcasts the lists; onJson credits and filters the drops,
 * then fills, places and turns over the slots. Close waits for the last turn, then announces a
 * level-up if one came along.
 */
using Ruze.Game.Ui.Hub.LevelUp;

namespace Ruze.Game.Ui.Hub.Rewards;

/// <summary>Credits a reward and turns its drops over one by one; then hands on to the level-up that came with it.</summary>
public sealed class BoxHave_PopUp : BaseUI
{
    /// <summary>
    /// Seconds between the starts of two turns. The tenth slot starts at 0.9 and, turning for 0.2,
    /// ends at 1.1.
    /// </summary>
    private const float Beat = 0.1f;

    private JsonNode? LevelupList;
    /// <summary>
    /// The turn begun last also has the longest delay, so watching it alone covers the others.
    /// </summary>
    private Tween? lastTurn;

    /// <summary>Drops are still turning over; the pop-up can't be closed meanwhile.</summary>
    public bool Loock => lastTurn is { IsRunning: true };

    private IReadOnlyList<Node> HaveKuang => Node.Child("AllKuang").Children;

    /// <summary>Shows the pop-up with a reply's "dropList" and, if there is one, its "updateLevelInfo".</summary>
    public static void Reveal(JsonNode dropList, JsonNode? upList = null)
    {
        // Must come before the broadcast: OnCreate registers the listener, and without it a first
        // reward would reach nobody.
        UIManager.instance.ShowUI(nameof(BoxHave_PopUp));
        EventCenter.Broadcast(eEventType.BOX_HAVE, dropList, upList);
    }

    protected override void OnCreate()
    {
        currentUIType.type = UIFormType.PopUp;
        Node.Child("BG").OnPress(Close);
        Node.Listen<JsonNode, JsonNode?>(eEventType.BOX_HAVE, onJson);
    }

    private static void Fill(Node slot, Drop drop)
    {
        // Slots are reused, so the picture of the other kind has to be switched off.
        slot.Child("Portrait").SetActive(drop.General != null);
        slot.Child("Icon").SetActive(drop.Item != null);
        if (drop.General is { } general)
            slot.Child<Image>("Portrait").ShowPortrait($"{general.icon}_k");
        if (drop.Item is { } item)
            slot.Child<Image>("Icon").ShowSprite($"UI_NEW/5050_{item.Id}");
        slot.Child<Label>("Num").Text = $"x{drop.Count}";
        Global_Data.Instance.SetText(slot.Child<Label>("Name"), drop.Name);
    }

    private void onJson(JsonNode dropList, JsonNode? upList)
    {
        // Overwritten even with null, so that an earlier reward's level-up isn't announced again.
        LevelupList = upList;
        var drops = Drop.ListOf(dropList);
        // Credits before the unknown drops are removed, so a drop that can't be shown is still
        // passed to the counters.
        drops.ForEach(drop => drop.Credit());
        drops.RemoveAll(drop => !drop.IsKnown);

        // Drops beyond the slots are credited but not shown: 12 known drops fill 10 slots.
        int shown = Math.Min(drops.Count, HaveKuang.Count);
        Node.Child("Sheet").Size = RewardRevealTemplate.SheetFor(shown);
        foreach (var (index, slot) in HaveKuang.Index())
        {
            // Stops a turn left from an earlier reward, which would otherwise go on changing the
            // scale.
            slot.KillTweens();
            slot.SetActive(index < shown);
            if (index >= shown)
                continue;

            Fill(slot, drops[index]);
            slot.LocalPosition = RewardRevealTemplate.PlaceOf(index, shown);
            TurnOver(slot, index * Beat);
        }
    }

    private void TurnOver(Node slot, float delay)
    {
        // With no width, the card stays invisible until its delay has passed.
        slot.Scale = new Vector2(0, 1);
        MusicManager.instance.playEffect("page", delay);
        lastTurn = slot.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Delayed(delay);
    }

    private void Close()
    {
        if (Loock)
            return;

        CloseUI();
        if (LevelupList != null)
            LevelUp_PopUp.Announce(LevelupList);
        else
            Screens.Update(nameof(LevelUp_PopUp), PanelName);
    }
}
