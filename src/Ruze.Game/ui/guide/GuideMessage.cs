namespace Ruze.Game.Ui.Guide;

/// <summary>The box in which the guide speaks. It lets the pointer through to the mask that it lies on.</summary>
public sealed class GuideMessage : Component
{
    /// <summary>Children: "Figure", "TitleName", "Info0".</summary>
    public static Node Build(string name) => Kit.Paper(name, 1240, 230).Untouchable().With<GuideMessage>().Holding(
        Kit.Picture("Figure", null, 250, 250).At(-530, 20)
            .Styled<Image>(image => image.Sprite = ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb("shuijing_h")),
        Kit.Heading("TitleName", "", 38, Palette.Vermilion).Aligned(Anchor.Left).At(-380, 62),
        Kit.Paragraph("Info0", "", 940, 116, 34).At(90, -28));

    /// <summary>The pointing hand. Its pivot is its fingertip.</summary>
    public static Node Hand(string name) => Kit.Picture(name, "Icons/hand", 64, 64).Pivoted(new Vector2(0.4f, 0.9f));

    public void Show(NewbieConfig row)
    {
        var player = Global_Data.Instance;
        Node.SetActive(true);
        Node.Child<Label>("TitleName").Text = row.Name;
        player.SetText(Node.Child<Label>("Info0"), player.GetLanguage(row.Info));
        Node.PopIn(0.4f);
        if (row.Music.Length == 0)
            return;

        MusicManager.instance.HelpStop();
        MusicManager.instance.HelpTalk(row.Music);
    }
}
