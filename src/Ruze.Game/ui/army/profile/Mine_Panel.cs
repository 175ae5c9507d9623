/*
 * Shows the player's profile and leads on to the screens for name, avatar, line-up, campaign and
 * biographies. OnCreate finds the nodes and binds the buttons; BeginAni then paints what
 * Global_Data already holds. Fresh data comes in through OnMineUpdate, either from the
 * ON_MINE_UPDATE event or from the reply to Refresh. It writes to Global_Data first and repaints
 * from there, so ShowPlayer needs no reply of its own.
 */
using Ruze.Game.Ui.Army.Identity;

namespace Ruze.Game.Ui.Army.Profile;

/// <summary>The player's profile: who they are, what they own, their line-up, and how far they have come.</summary>
public sealed class Mine_Panel : BaseUI
{
    private Label Code = null!;
    private Node PlayerDataKuang = null!;
    private ProgressRows progress = null!;

    private static Global_Data Player => Global_Data.Instance;

    public override void BeginAni()
    {
        Code.Text = CommonUtil.getUserisCode();
        // canLogic decides both whether the code is seen and whether the administrator's button is
        // there.
        Code.Node.SetActive(Player.canLogic);
        Node.Child("GMKuangButton").SetActive(Player.canLogic);
        ShowPlayer();
    }

    public void OnMineUpdate(JsonNode reply)
    {
        var data = reply["data"];
        // A reply may lack either part; what is missing leaves the stored values alone. Within
        // baseInfo, a missing name becomes an empty text.
        if (data?["baseInfo"] is JsonObject identity)
            (Code.Text, Player.Name) = (identity.Text("code"), identity.Text("name", ""));
        if (data?["attrInfo"] is JsonObject attributes)
            Player.ReadAttributes(attributes);
        ShowPlayer();
        // Progress has a request of its own, so its rows hide again until that reply arrives.
        progress.Load();
    }

    protected override void OnCreate()
    {
        PlayerDataKuang = Node.Child("PlayerDataKuang");
        Code = PlayerDataKuang.Child<Label>("Code");
        progress = new ProgressRows(this, Node.Child("GameView"));
        // A tool that succeeds calls Refresh, whose reply ends in OnMineUpdate and repaints the
        // panel.
        new AdminBox(this, onChanged: Refresh).Bind();

        Node.Child("Header/Back").OnTouch(() => CloseUI(isAni: true));
        Node.Child("NameButton").OnTouch(() => OpenChange(MineChange_Panel.NamePage));
        Node.Child("HeadButton").OnTouch(() => OpenChange(MineChange_Panel.AvatarPage));
        Node.Child("ChangeWuJiang").OnTouch(OpenLineUp);
        Node.Child("GameView").Child("Campaign").OnTouch(Screens.OpenCampaign);
        Node.Child("GameView").Child("Biographies").OnTouch(OpenBiographies);
        Node.Listen<JsonNode>(eEventType.ON_MINE_UPDATE, OnMineUpdate);
    }

    private void ShowPlayer()
    {
        PlayerDataKuang.Child<Label>("Name").Text = Player.Name;
        PlayerDataKuang.Child<Image>("Head").Sprite = Pictures.HeadOf(Player.Icon);
        PlayerDataKuang.Child<Label>("Level/Text").Text = $"{Player.level}";
        AssetSlots.Show(Node.Child("AllAsset"));
        LineUpCards.Show(Node.Child("AllWuJiang"));
    }

    private void Refresh() =>
        LoginService.findUserInfo(this, new JsonObject { ["type"] = Player.loginType }, Replies.OnLoggedSuccess(OnMineUpdate));

    /// <summary>
    /// The page number travels by the ON_MINE event, raised in the callback handed to Screens.Show.
    /// </summary>
    private void OpenChange(int page) =>
        Screens.Show(nameof(MineChange_Panel), () => EventCenter.Broadcast(eEventType.ON_MINE, page), PanelName);

    private void OpenLineUp()
    {
        if (Screens.PassesGate(Player.BuZhenLevel))
            Screens.Change(LineUpScreen.LineUp, from: PanelName);
    }

    private void OpenBiographies()
    {
        // The first entry of LieZuanLevel is the level that opens the biographies; below it no
        // books are requested.
        if (!Screens.PassesGate(Player.LieZuanLevel[0]))
            return;

        Screens.LoadBiographies(this, books =>
        {
            Debuger.Log(Secrets.Masked(books));
            Screens.ShowBiographies(books);
        });
    }
}
