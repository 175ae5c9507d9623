/*
 * Announce shows the pop-up and broadcasts the reply, which onJson works through: it reads the
 * opened functions, raises the player's values, opens line-up slots, and then sets up the box, the
 * buttons and the tutorial. The reward waits in boxHaveData until OpenBox passes it to
 * BoxHave_PopUp or CreditUnopenedBox credits it. Both clear the field before they go on, so that a
 * reward is handled only once.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.LevelUp;

/// <summary>Applies and announces a rise of the player's level, with its reward box and the functions that it opens.</summary>
public sealed partial class LevelUp_PopUp : BaseUI
{
    /// <summary>Room for the arrow between the old and the new figure.</summary>
    private const string Gap = "              ";

    private Node Kuang = null!;
    private Node BoxButton = null!;
    private IReadOnlyList<Node> xingongnengList = [];
    /// <summary>
    /// In the same order as the buttons: entry 0 belongs to button 0, and onOpenButton looks a
    /// pressed button up by its index.
    /// </summary>
    private List<OpenedFunction> functions = [];

    /// <summary>The drops of the level reward, until they are credited.</summary>
    private JsonNode? boxHaveData;

    /// <summary>Shows the pop-up with a reply's "updateLevelInfo".</summary>
    public static void Announce(JsonNode updateLevelInfo)
    {
        // Must come before the broadcast, since the pop-up starts to listen only in OnCreate.
        UIManager.instance.ShowUI(nameof(LevelUp_PopUp));
        EventCenter.Broadcast(eEventType.LEVEL_UP, updateLevelInfo);
    }

    public override void BeginAni() => Kuang.PopIn(0.25f, Ease.OutQuad);

    protected override void OnCreate()
    {
        currentUIType.type = UIFormType.PopUp;
        Kuang = Node.Child("Kuang");
        BoxButton = Node.Child("BoxButton");
        xingongnengList = Node.Child("xingongnengList").Children;
        Kuang.Child("BG").OnPress(Close);
        BoxButton.OnTouch(OpenBox);
        // The index is a new variable in each round, so each handler keeps its own number.
        foreach (var (index, button) in xingongnengList.Index())
            button.OnTouch(() => onOpenButton(index));
        BindTutorial();
        Node.Listen<JsonNode>(eEventType.LEVEL_UP, onJson);
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnReturn);
    }

    /// <summary>
    /// Catches each way of closing, also the jump to another screen, so that an unopened reward
    /// isn't lost on the client.
    /// </summary>
    protected override void OnDisable() => CreditUnopenedBox();

    private void onJson(JsonNode data)
    {
        // A second level-up can arrive while the first box is still shut; ShowBox would overwrite
        // its drops.
        CreditUnopenedBox();
        Newbie.Node.SetActive(false);
        xingongnengListMask.SetActive(false);
        functions = [.. data.Items("openFuncList").Select(OpenedFunction.Read)];
        RaisePlayer(data);
        OpenLineUpSlots();
        ShowBox(data["upgradeLevelReward"]?["dropList"]);
        ShowFunctions();
        // Has to follow RaisePlayer and the reading of the functions, because IsTutorialDue looks
        // at the new level and at the first function.
        PointAtBoxIfTutorialIsDue();
        MusicManager.instance.playEffect("levelup");
    }

    private void RaisePlayer(JsonNode data)
    {
        var player = Global_Data.Instance;
        Kuang.Child<Label>("dengjiNum").Text = $"{data.Int("srcLevel")}{Gap}{data.Int("dstLevel")}";
        // Reads the old maximum, so it must stand before the assignment below. Stamina is added
        // to, not replaced or capped: 40 with 20 added becomes 60.
        Kuang.Child<Label>("tiliNum").Text = $"{player.physicalMax}{Gap}{data.Int("maxPhysical")}";
        (player.level, player.curExp, player.maxExp, player.physicalMax, player.physical) = (
            data.Int("dstLevel"),
            data.Int("curExp"),
            data.Int("maxExp"),
            data.Int("maxPhysical"),
            player.physical + data.Int("addPhysical"));
    }

    private void OpenLineUpSlots()
    {
        var slots = War_Data.Instance.ShangZhenIndex;
        foreach (var function in functions)
        {
            // Slot numbers start at 1. Other functions, and numbers without a place in the list,
            // are passed over.
            if (function is not { Id: Feature.LineUpSlot, Number: int slot and >= 1 } || slot > slots.Count)
                continue;

            // A negative entry becomes 0, while 0 and above stay, so a slot already in use keeps
            // its value. For slot 4 this is slots[3], and a count of 3 rises to 4; a higher count
            // never falls.
            slots[slot - 1] = Math.Max(slots[slot - 1], 0);
            Global_Data.Instance.generalPositionCount = Math.Max(Global_Data.Instance.generalPositionCount, slot);
        }
    }

    private void ShowBox(JsonNode? dropList)
    {
        // A missing list and an empty one both mean no box, so null is the only sign of it from
        // here on.
        boxHaveData = dropList.Items().Count > 0 ? dropList : null;
        BoxButton.SetActive(boxHaveData != null);
        Kuang.Child("OpenedBox").SetActive(false);
        BoxButton.Child("Box").PopIn(0.6f, Ease.OutElastic);
    }

    private void ShowFunctions()
    {
        Kuang.Child("xingongneng").SetActive(functions.Count > 0);
        // Without the lower plate the rest moves down by 160 to stay centred.
        Kuang.LocalPosition = new Vector2(0, functions.Count > 0 ? 0 : -LevelUpTemplate.FunctionsHeight / 2);
        foreach (var (index, button) in xingongnengList.Index())
        {
            // Buttons are reused between level-ups, so the surplus ones have to be hidden each
            // time.
            button.SetActive(index < functions.Count);
            functions.ElementAtOrDefault(index)?.ShowOn(button);
        }
    }

    private void OpenBox()
    {
        if (boxHaveData is not { } drops)
            return;

        // Cleared before the reveal; otherwise closing this pop-up would credit the same drops
        // again.
        boxHaveData = null;
        BoxButton.SetActive(false);
        Kuang.Child("OpenedBox").SetActive(true);
        BoxHave_PopUp.Reveal(drops);
    }

    /// <summary>The server has paid the reward, whether or not the player looks into the box.</summary>
    private void CreditUnopenedBox()
    {
        var unopened = boxHaveData;
        boxHaveData = null;
        Drop.ListOf(unopened).ForEach(drop => drop.Credit());
    }

    private void Close() => CloseUI();
}
