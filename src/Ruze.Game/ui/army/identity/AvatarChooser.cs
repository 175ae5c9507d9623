/*
 * Lets the player preview avatars and wear an unlocked one. OnCreate builds the buttons once; each
 * Open asks the server for the owned generals' levels, and the reply fills LevelList, sorts and
 * marks the buttons and previews the worn avatar. Taps go through Preview, which records the
 * choice in NowHead for Confirm to check and Wear to send.
 */
namespace Ruze.Game.Ui.Army.Identity;

/// <summary>Every avatar can be previewed; a general's can be worn once that general is owned and has reached a level.</summary>
internal sealed class AvatarChooser : Component
{
    /// <summary>
    /// DefaultHead is a real choice without a general behind it, and GeneralOf counts on hero ids
    /// lying above it. NoHead lasts until the first preview.
    /// </summary>
    private const int DefaultHead = 0, NoHead = -1;

    /// <summary>The buttons by avatar number, which is the general's id.</summary>
    private readonly SortedDictionary<int, Node> BtnList = [];

    /// <summary>The owned generals' levels, by id.</summary>
    private Dictionary<int, int> LevelList = [];

    private ScrollView HeadView = null!;
    private Node SelectHead = null!;
    private int NowHead = NoHead;

    /// <summary>
    /// The icon is stored as text: "12" gives 12, while unreadable text and negative numbers give
    /// the default.
    /// </summary>
    private static int Worn => int.TryParse(Global_Data.Instance.Icon, out int head) ? Math.Max(head, DefaultHead) : DefaultHead;

    public void Open()
    {
        HeadView.ScrollToStart();
        // NowHead survives from an earlier opening, so until the reply is in, Confirm finds
        // everything but the default avatar locked.
        LevelList.Clear();
        WujiangService.getUserGeneralIdList(this, null, Replies.OnLoggedSuccess(reply =>
        {
            var owned = reply.Member("data").Items("userGeneralIdList");
            // An id that came twice in the reply would make ToDictionary throw.
            LevelList = owned.ToDictionary(general => general.Int("generalId"), general => general.Int("level"));
            ShowButtons();
            Preview(Worn);
        }));
    }

    protected override void OnCreate()
    {
        HeadView = Node.Child<ScrollView>("HeadView");
        SelectHead = Node.Child("SelectHead");
        Node.Child("HeadSureButton").OnTouch(Confirm);
        foreach (int head in GameConfigDataBase.GetConfigDatas<HeroConfig>().Select(row => row.Id).Append(DefaultHead).Order())
        {
            var button = BtnList[head] = IdentityTemplate.AvatarButton($"{head}").Under(HeadView.Content);
            button.Child<Image>("Face").Sprite = Pictures.HeadOf($"{head}");
            button.OnTouch(() => Preview(head));
        }
    }

    private static HeroConfig? GeneralOf(int head) =>
        head > DefaultHead ? GameConfigDataBase.GetConfigData<HeroConfig>(head) : null;

    private bool IsOwned(int head) => head == DefaultHead || LevelList.ContainsKey(head);

    /// <summary>
    /// The ownership test can't be dropped: an unowned general has level 0 here and would pass a
    /// requirement of 0. The default avatar passes as 0 &gt;= 0.
    /// </summary>
    private bool IsUnlocked(int head) => IsOwned(head) && LevelList.GetValueOrDefault(head) >= (GeneralOf(head)?.Head ?? 0);

    /// <summary>The default avatar, then the owned generals, then the others.</summary>
    private void ShowButtons()
    {
        // False sorts before true and the sort is stable, so number order holds within each group.
        // With 3, 5 and 9 in the table and 3 not owned, the order is 0, 5, 9, 3; bringing each
        // button to the front in turn makes that the order of the children.
        foreach (var (head, button) in BtnList.OrderBy(entry => !IsOwned(entry.Key)))
        {
            button.BringToFront();
            button.Child("Check").SetActive(head == Worn);
            button.Child("Lock").SetActive(!IsUnlocked(head));
            button.Child<Image>("Face").Grey = !IsOwned(head);
        }
    }

    private void Preview(int head)
    {
        NowHead = head;
        var general = GeneralOf(head);
        SelectHead.Get<Image>().Sprite = Pictures.HeadOf($"{head}");
        SelectHead.Child<Label>("Name").SetCaption(general is null ? "默认头像" : $"@{general.name}");
        SelectHead.Child<Label>("Unlock").Text = general is null ? "" : $"武將{general.Head}級解鎖";
        // For a general who isn't owned, level comes out as 0, but the label that would say so is
        // hidden.
        SelectHead.Child("Level").SetActive(LevelList.TryGetValue(head, out int level));
        SelectHead.Child<Label>("Level").Text = $"Lv.{level}";
        foreach (var (each, button) in BtnList)
        {
            button.Get<Image>().Color = each == head ? Palette.Vermilion : Palette.Gold;
            button.SetScale(each == head ? 1.12f : 1);
        }
    }

    private void Confirm()
    {
        if (NowHead == NoHead)
            UIManager.Tip("请选择头像");
        else if (!IsUnlocked(NowHead))
            UIManager.Tip("该头像尚未解锁");
        else
            Wear($"{NowHead}");
    }

    private void Wear(string icon) => LoginService.updateUserInfo(this, new() { ["icon"] = icon }, Replies.OnLoggedSuccess(_ =>
    {
        // Set once the server has agreed, and before ShowButtons, which reads it through Worn to
        // move the check mark.
        Global_Data.Instance.Icon = icon;
        ShowButtons();
        UIManager.Tip("修改成功");
    }));
}
