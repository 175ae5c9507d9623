/*
 * Stands in for the carousel's middle card, which is inactive while it is there. LevelCarousel
 * drives it: a jump calls Show, which sets everything at once, while a move calls Expect, then
 * SlideIn for each slot, and ShowName after the last. A move by three cards thus slides in three
 * figures but names only one level.
 */
namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>The level in the middle of the carousel: its large figure, its name and stars, and its extra goal.</summary>
internal sealed class CenterLevel : Component
{
    private static readonly Vector2 OffStage = new(-500, -2000);

    private Node Figure => field ??= Node.Child("Figure");

    private Node NameFrame => field ??= Node.Child("NameFrame");

    /// <summary>
    /// Stops no tween itself: JumpTo ends them first, or a running slide would carry the figure on.
    /// </summary>
    public void Show(LieZhuan_Button card)
    {
        Dress(card);
        Figure.LocalPosition = new Vector2(card.Figure.Pos, 0);
        ShowGoal(card);
        ShowName(card);
    }

    /// <summary>The cards have set off to bring this one here.</summary>
    public void Expect(LieZhuan_Button card)
    {
        NameFrame.SetActive(false);
        // Already the goal of the card where the move ends, while those between still pass.
        ShowGoal(card);
    }

    public void SlideIn(LieZhuan_Button card, float seconds)
    {
        Dress(card);
        // An unfinished slide would pull against the new one.
        Figure.KillTweens();
        Figure.LocalPosition = OffStage;
        Figure.LocalMoveTo(new Vector2(card.Figure.Pos, 0), seconds);
    }

    public void ShowName(LieZhuan_Button card)
    {
        NameFrame.SetActive(true);
        NameFrame.Translate("Text", card.nowLieZhuanConfig.Name);
        NameFrame.Child<Label>("Number").Text = $"{card.nowLieZhuanConfig.Level}";
        NameFrame.Child("Stars").ShowStars(card.Stars);
    }

    private void Dress(LieZhuan_Button card)
    {
        var image = Figure.Get<Image>();
        image.ShowPortrait($"{card.Figure.Icon}_B");
        image.Grey = !card.IsOpen;
        Figure.Size = new Vector2(card.Figure.Width, card.Figure.Height);
    }

    private void ShowGoal(LieZhuan_Button card)
    {
        var box = Node.Child("Box");
        box.Get<Image>().ShowSprite($"UI_NEW/LieZhuanUI/{(card.extTarget ? "Box_Open" : "Box_Close")}");
        var reward = box.Child<Image>("Reward");
        ExtraGoal.Show(card.nowLieZhuanConfig, box.Child<Label>("Goal"), reward.Node.Child<Label>("Count"), reward);
    }
}
