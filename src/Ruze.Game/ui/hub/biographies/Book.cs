namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>What the player has won in one book at one difficulty.</summary>
internal sealed record BookProgress(int Book, int Stars, int Goals)
{
    public static BookProgress Read(JsonNode entry) =>
        new(entry.Int("section"), entry.Int("totalScore"), entry.Int("totalExtTarget"));
}

/// <summary>One book on the shelf.</summary>
internal sealed class Book : Component
{
    /// <summary>Three stars and one extra goal for each level; the last book has five levels.</summary>
    private static readonly int[] totalScoreMax = [30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 15];
    private static readonly int[] totalExtTargetMax = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 5];

    /// <param name="index">The book's place on the shelf, from 0.</param>
    /// <param name="progress">None for a book that isn't open.</param>
    public void Show(int index, BookProgress? progress)
    {
        var player = Global_Data.Instance;
        int unlockLevel = player.LieZuanLevel[index];
        Node.Child<Image>("Cover").Grey = progress is null;
        Node.Child<Label>("BookName").Text = string.Join('\n', LieZhuan_Panel.zhangName[index].ToCharArray());
        Node.Child("Lock").SetActive(player.level < unlockLevel);
        Node.Child<Label>("Lock/Text").Text = $"主公{unlockLevel}級解鎖";
        Node.Child("Progress").SetActive(progress != null);
        Node.Child<Label>("Progress/Stars").Text = $"{progress?.Stars ?? 0}/{totalScoreMax[index]}";
        Node.Child<Label>("Progress/Goals").Text = $"{progress?.Goals ?? 0}/{totalExtTargetMax[index]}";
    }
}
