/*
 * Turns one entry of the reply's "openFuncList" into the picture, name and detail on a button.
 * LevelUp_PopUp creates the records with Read and calls ShowOn for each visible button; it also
 * uses Id to choose the screen to open and Number to open line-up slots.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.LevelUp;

/// <summary>One function that a level opens, with the number of its slot, volume, book or difficulty.</summary>
internal sealed record OpenedFunction(Feature Id, int? Number)
{
    /// <summary>
    /// Stands in for a book number beyond the names: with 12 names, book 13 takes index 9. The
    /// array therefore needs at least ten entries.
    /// </summary>
    private const int TenthBook = 10;

    /// <summary>
    /// Volumes count from 1, so 3 gives "三足鼎立". A number outside the list gives null, and the tag
    /// is hidden.
    /// </summary>
    private static readonly string[] VolumeTitles = ["群雄逐鹿", "赤壁鏖戰", "三足鼎立", "南征北戰", "三國歸一", "三國歸一"];

    private string Name => Id switch
    {
        Feature.LineUpSlot => "上阵位",
        Feature.Volume => "三国纷争",
        Feature.Market => "集市",
        Feature.DailyTasks => "每日任务",
        Feature.SignIn => "签到",
        Feature.Book => "武将列传",
        Feature.Troops => "兵营",
        Feature.LineUp => "布阵",
        Feature.BiographyDifficulty => "列传难度",
        Feature.Versus => "对战",
        _ => "",
    };

    /// <summary>Which slot, volume, book or difficulty it is; null where there is nothing to tell.</summary>
    private string? Detail => (Id, Number) switch
    {
        (Feature.Versus, _) => "鼎立",
        (Feature.LineUpSlot, int slot and >= 1) => $"第{ChineseNumerals.Write(slot)}人",
        (Feature.Volume, int volume) => VolumeTitles.ElementAtOrDefault(volume - 1),
        (Feature.Book, int book and >= 1) => War_Data.zhangName[(book > War_Data.zhangName.Length ? TenthBook : book) - 1],
        (Feature.BiographyDifficulty, 1) => "簡單",
        (Feature.BiographyDifficulty, 2) => "中等",
        (Feature.BiographyDifficulty, > 2) => "困難",
        _ => null,
    };

    /// <summary>
    /// A missing number stays null rather than 0, so that the patterns in Detail can tell it apart.
    /// An unknown id isn't refused; it ends in the default cases with an empty name.
    /// </summary>
    public static OpenedFunction Read(JsonNode entry) =>
        new((Feature)entry.Int("funcId"), entry.Has("funcVar1") ? entry.Int("funcVar1") : null);

    public void ShowOn(Node button)
    {
        // The numeric value of Feature is part of the picture's name as well as of the reply, so
        // its members can't be renumbered freely.
        button.Child<Image>("Icon").ShowSprite($"UI_NEW/MainUI/open{(int)Id}");
        button.Child<Label>("Name").SetCaption(Name);
        button.Child("Detail").SetActive(Detail != null);
        button.Child<Label>("Detail").SetCaption(Detail ?? "");
    }
}
