namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>The card of one level in the carousel.</summary>
public sealed class LieZhuan_Button : Button
{
    public const int MostStars = 3;

    /// <param name="progress">None for a level that the server has not opened.</param>
    internal LieZhuan_Button(LieZhuanConfig level, LevelProgress? progress)
    {
        nowLieZhuanConfig = level;
        Figure = GameConfigDataBase.GetConfigData<LieZhuanIconConfig>(level.Icon)
            ?? throw new InvalidDataException($"Biography level {level.Id} names the unknown figure \"{level.Icon}\".");
        (IsOpen, Stars, extTarget) = (progress != null, progress?.Stars ?? 0, progress is { GoalMet: true });
    }

    public LieZhuanConfig nowLieZhuanConfig { get; }

    public LieZhuanIconConfig Figure { get; }

    public bool IsOpen { get; }

    public int Stars { get; }

    /// <summary>The level's extra goal has been won.</summary>
    public bool extTarget { get; }

    /// <summary>The slot that the card stands in, or is on its way to.</summary>
    public int PosIndex { get; set; }

    protected override void OnCreate()
    {
        var player = Global_Data.Instance;
        Node.Child<Image>("Portrait").ShowPortrait(Figure.Icon);
        player.SetText(Node.Child<Label>("LevelName"), player.GetLanguage(nowLieZhuanConfig.Name));
        Node.Child<Label>("Number").Text = $"{nowLieZhuanConfig.Level}";
        Node.Child("Stars").ShowStars(Stars);
        Node.Child("Stars").SetActive(IsOpen);
        foreach (var image in Node.GetAllBelow<Image>())
            image.Grey = !IsOpen;
        Node.Child<Image>("Padlock").Grey = false;
        Node.Child("Padlock").SetActive(!IsOpen);
    }
}
