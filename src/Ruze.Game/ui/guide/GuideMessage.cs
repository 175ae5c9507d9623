namespace Ruze.Game.Ui.Guide;

/// <summary>
/// A box in which the guide speaks: "Info0" takes the words and "TitleName", if it has one, his name. It lets the pointer
/// through to the mask that it lies on.
/// </summary>
public sealed class GuideMessage : Component
{
    /// <summary>Children: "Figure", "TitleName", "Info0", "GoOn".</summary>
    public static Node Build(string name) => Kit.Paper(name, 1240, 230).Untouchable().With<GuideMessage>().Holding(
        Head(250).At(-530, 20),
        Kit.Heading("TitleName", "", 38, Palette.Vermilion).Aligned(Anchor.Left).At(-380, 62),
        Kit.Paragraph("Info0", "", 940, 116, 34).At(90, -28),
        GoOn());

    public static Node Head(float size) => Kit.Picture("Figure", null, size, size).Portraying("shuijing_h");

    public static Node GoOn() =>
        Kit.Note("GoOn", "点击任意处继续").Aligned(Anchor.Right).Anchored(Anchor.TopRight, -60, -52);

    public void Show(NewbieConfig row)
    {
        var player = Global_Data.Instance;
        Node.SetActive(true);
        Node.Search("TitleName")?.Get<Label>().Text = row.Name;
        player.SetText(Node.Child<Label>("Info0"), player.GetLanguage(row.Info));
        Node.PopIn(0.4f);
        row.PlayVoice();
    }
}
