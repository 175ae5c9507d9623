namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>One volume's hanging scroll.</summary>
public sealed class ChapterButton(ChapterConfig row, int unlockLevel, Action<ChapterButton> onPressed) : Component
{
    /// <summary>Its request is under way.</summary>
    public bool buttonLock;

    public int Id => row.Id;

    public int UnlockLevel => unlockLevel;

    public bool IsLocked => Global_Data.Instance.level < unlockLevel;

    /// <summary>Shows the painting or the lock, by the player's level, and no totals.</summary>
    public void ShowCover()
    {
        Node.Child("Lock").SetActive(IsLocked);
        Node.Child("Draw").SetActive(!IsLocked);
        Node.Child("Data").SetActive(false);
    }

    public void ShowTotals(string stars, string goals)
    {
        Node.Child<Label>("Star").Text = stars;
        Node.Child<Label>("Box").Text = goals;
        Node.Child("Data").SetActive(!IsLocked);
    }

    protected override void OnCreate()
    {
        Node.Child<Label>("Name").SetCaption($"@{row.Name}");
        Node.Child<Label>("Lock/Text").Text = $"主公{unlockLevel}级解锁";
        Node.OnPress(() =>
        {
            if (!buttonLock)
                onPressed(this);
        });
    }
}
