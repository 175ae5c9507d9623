namespace Ruze.Game.Ui.Army.Identity;

/// <summary>The pop-up over the profile in which the player changes their name or their avatar.</summary>
public sealed class MineChange_Panel : BaseUI
{
    /// <summary>The arguments of <see cref="eEventType.ON_MINE"/>.</summary>
    public const int NamePage = 0, AvatarPage = 1;

    private RenamePage rename = null!;
    private AvatarChooser avatars = null!;

    protected override void OnCreate()
    {
        currentUIType.type = UIFormType.PopUp;
        rename = Node.Child("RenamePage").Add(new RenamePage(onRenamed: Close));
        avatars = Node.Child("AvatarPage").Add<AvatarChooser>();
        rename.Node.Child("Back").OnTouch(Close);
        avatars.Node.Child("Back").OnTouch(Close);
        Node.Listen<int>(eEventType.ON_MINE, OnMine);
    }

    private void OnMine(int type)
    {
        rename.Node.SetActive(type == NamePage);
        avatars.Node.SetActive(type != NamePage);
        if (type == NamePage)
            rename.Open();
        else
            avatars.Open();
    }

    private void Close() => CloseUI(isAni: true);
}
