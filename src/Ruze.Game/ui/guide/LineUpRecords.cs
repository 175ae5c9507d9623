namespace Ruze.Game.Ui.Guide;

/// <summary>The tutorial records that say which of the three starting generals has been put into the line-up.</summary>
public static class LineUpRecords
{
    /// <summary>The general whom the guide's hand leads into the line-up.</summary>
    public const int FirstGeneral = 3;

    public static IReadOnlyList<int> Generals => TutorialRecords.Generals;

    public static bool AllHeld => Generals.All(IsHeld);

    public static bool IsHeld(int general) => Global_Data.Instance.UserGuideList.Contains(TutorialRecords.Placed(general));

    /// <summary>The server keeps its own record of the placement, so nothing is sent.</summary>
    public static void Note(int general)
    {
        if (Generals.Contains(general))
            GuideSteps.Note(TutorialRecords.Placed(general));
    }
}
