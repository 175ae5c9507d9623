using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.LevelUp;

/// <summary>What a level can open, numbered as the server sends it.</summary>
internal enum FunctionId
{
    LineUpSlot = 1,
    Volume = 2,
    Market = 4,
    DailyTasks = 5,
    SignIn = 6,
    Book = 7,
    Troops = 8,
    LineUp = 9,
    BiographyDifficulty = 10,
    Versus = 11,
}

/// <summary>One function that a level opens, with the number of its slot, volume, book or difficulty.</summary>
internal sealed record OpenedFunction(FunctionId Id, int? Number)
{
    private const int TenthBook = 10;

    private static readonly string[] VolumeTitles = ["群雄逐鹿", "赤壁鏖戰", "三足鼎立", "南征北戰", "三國歸一", "三國歸一"];

    private string Name => Id switch
    {
        FunctionId.LineUpSlot => "上阵位|上陣位",
        FunctionId.Volume => "三国纷争|三國紛爭",
        FunctionId.Market => "集市",
        FunctionId.DailyTasks => "每日任务|每日任務",
        FunctionId.SignIn => "签到|簽到",
        FunctionId.Book => "武将列传|武將列傳",
        FunctionId.Troops => "兵营|兵營",
        FunctionId.LineUp => "布阵|佈陣",
        FunctionId.BiographyDifficulty => "列传难度|列傳難度",
        FunctionId.Versus => "对战|對戰",
        _ => "",
    };

    /// <summary>Which slot, volume, book or difficulty it is; null where there is nothing to tell.</summary>
    private string? Detail => (Id, Number) switch
    {
        (FunctionId.Versus, _) => "鼎立",
        (FunctionId.LineUpSlot, int slot and >= 1) => $"第{ChineseNumerals.Write(slot)}人",
        (FunctionId.Volume, int volume) => VolumeTitles.ElementAtOrDefault(volume - 1),
        (FunctionId.Book, int book and >= 1) => War_Data.zhangName[(book > War_Data.zhangName.Length ? TenthBook : book) - 1],
        (FunctionId.BiographyDifficulty, 1) => "簡單",
        (FunctionId.BiographyDifficulty, 2) => "中等",
        (FunctionId.BiographyDifficulty, > 2) => "困難",
        _ => null,
    };

    public static OpenedFunction Read(JsonNode entry) =>
        new((FunctionId)entry.Int("funcId"), entry.Has("funcVar1") ? entry.Int("funcVar1") : null);

    public void ShowOn(Node button)
    {
        button.Child<Image>("Icon").Sprite = ResourcesMgr.Get_UI_NoAtlasSprite($"UI_NEW/MainUI/open{(int)Id}");
        button.Child<Label>("Name").SetCaption(Name);
        button.Child("Detail").SetActive(Detail != null);
        button.Child<Label>("Detail").SetCaption(Detail ?? "");
    }
}
