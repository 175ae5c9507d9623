using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>The scripts that teach the first three levels, and the records that say how far the player has come.</summary>
internal static class BiographyTutorial
{
    /// <summary>Leads from the hub to the first book.</summary>
    public const string WayIn = "LieZhuan";

    /// <summary>The script of the level with id n, at index n - 1.</summary>
    public static readonly string[] BattleScripts = ["LieZhuan_War", "LieZhuan_War2", "LieZhuan_War3"];
    /// <summary>The script of the first taught level that isn't won yet.</summary>
    public static string? NextBattleScript => BattleScripts.Where((_, index) => !HasWon(index + 1)).FirstOrDefault();

    /// <summary>The guide shows the way until the brothers have stood in the line-up and the first level is won.</summary>
    public static bool NeedsWayIn => !LineUpRecords.AllHeld || !HasWon(1);

    public static bool HasWon(int levelId) =>
        Global_Data.Instance.UserGuideList.Contains(TutorialRecords.BiographyWon(levelId));

    /// <summary>
    /// The second and third levels bring their script along until they are won. The guide starts the first. A lesson is
    /// scripted for its own board: on any other it would wait for a piece that isn't there, so it ends.
    /// </summary>
    public static void StartScriptOf(LieZhuanConfig level)
    {
        var player = Global_Data.Instance;
        string? own = level.Id <= BattleScripts.Length ? BattleScripts[level.Id - 1] : null;
        if (level.Id is 2 or 3 && !HasWon(level.Id))
            player.StartScript(own!, step: 1);
        else if (BattleScripts.Contains(player.NowNewBie) && player.NowNewBie != own)
            player.NowNewBie = "";
    }

    /// <summary>The server derives the same record from the win.</summary>
    public static void NoteWin(LieZhuanConfig level)
    {
        if (level.Id <= BattleScripts.Length)
            GuideSteps.Note(TutorialRecords.BiographyWon(level.Id));
    }
}
