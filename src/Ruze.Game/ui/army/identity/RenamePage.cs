using Ruze.Game.Net;

namespace Ruze.Game.Ui.Army.Identity;

/// <summary>One new name is free; each further one costs silver. The server decides whether the player can pay.</summary>
internal sealed class RenamePage(Action onRenamed) : Component
{
    public const int Price = 100_000;

    private TextField NameInput = null!;

    private static Global_Data Player => Global_Data.Instance;

    public void Open()
    {
        NameInput.Text = "";
        var placeholder = NameInput.Node.Child<Label>("Placeholder");
        placeholder.Text = Player.Name.Length > 0 ? Player.Name : "請輸入1-18個字符角色名";
        placeholder.FollowsScript = Player.Name.Length == 0;
        Node.Child("Free").SetActive(!Player.isModifyName);
        Node.Child("TenW").SetActive(Player.isModifyName);
    }

    protected override void OnCreate()
    {
        NameInput = Node.Child<TextField>("InputField");
        NameInput.Node.Child<Label>("Placeholder").RichText = false;
        NameInput.Changed += LimitLength;
        // The dice write in the player's script; once in the field, the name is the player's own.
        Node.Child("RandomButton").OnTouch(() =>
            NameInput.Text = Scripts.InShown(PlayerName.GenerateChineseWord(Chance.Visuals.Range(2, 4))));
        Node.Child("SureButton").OnTouch(Confirm);
    }

    private void LimitLength(string text)
    {
        if (PlayerName.Cut(text) is var cut && cut != text)
            NameInput.Text = cut;
    }

    private void Confirm()
    {
        string name = NameInput.Text;
        if (name.Length == 0)
            UIManager.Tip("输入内容为空");
        else if (!AdminMode.TryToggle(name))
            LoginService.updateUserName(this, new JsonObject { ["name"] = name }, Replies.OnLoggedSuccess(_ => Adopt(name)));
    }

    private void Adopt(string name)
    {
        if (Player.isModifyName)
            Player.myMoney -= Price;

        // A nameless player's first name leaves the free change for later.
        Player.isModifyName |= Player.Name.Length > 0;
        Player.Name = name;
        Open();
        UIManager.Tip("修改成功");
        onRenamed();
    }
}
