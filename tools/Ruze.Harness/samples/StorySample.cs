namespace Ruze.Harness;

/// <summary>Piece kinds and a level for tests and pictures, with ids far from the campaign's.</summary>
public static class StorySample
{
    public const int Hero = 9001;
    public const int Rebel = 9002;
    public const int Brother = 9003;

    /// <summary>Never moves and cannot be jumped.</summary>
    public const int Rock = 9004;

    /// <summary>
    /// A level on the cross that is won when only the hero is left. Its middle row has the cells 14 to 20, its middle
    /// column 2, 5, 10, 17, 24, 29 and 32.
    /// </summary>
    public static SectionConfig Level(params (int Cell, int Kind)[] pieces) => new()
    {
        Id = 9001,
        ChapterId = 1,
        Level = 1,
        Difficulty = 1,
        Name = "桃園結義",
        MapSize = 1,
        mapSceneId = 1,
        Info = string.Join('|', pieces.Select(piece => $"{piece.Cell}:{piece.Kind}")),
        ConditionInfo = "2.4.8",
        ConditionFinish = $"1:{Hero}",
        ConditionText = "擊敗所有黃巾兵，只留下關羽",
        Order = $"{Hero}>{Rebel}",
        StoryBonus1 = "1:200|9:1",
    };

    /// <summary>Adds a kind, or replaces one of those above.</summary>
    public static ChessConfig PutKind(int id, string names, string color, string describe, string icon = "", string type = "1")
    {
        var kind = new ChessConfig { Id = id, Name = names, Color = color, Icon = icon, Type = type };
        kind.Describe = kind.Describe2 = describe;
        GameConfigDataBase.Tables.Put(kind);
        return kind;
    }

    public static ChessConfig Kind(int id) => GameConfigDataBase.GetConfigData<ChessConfig>(id)!;

    /// <summary>Adds a dialogue; a role of 0 is the narrator.</summary>
    public static void PutDialogue(int number, params (int Role, string Text)[] lines) => Global_Data.Instance.TalkList.AddRange(
        lines.Select(line => new TalkConfig { Order = number, Role = line.Role, Dialogue = line.Text }));

    public static void PutKinds()
    {
        PutKind(Hero, "關|關羽", "#2f6b4f", "萬人之敵|可以跳過並擊敗任何相鄰的棋子", "guanyu");
        PutKind(Rebel, "賊|黃巾兵", "#a8741a", "四處劫掠的黃巾兵");
        PutKind(Brother, "張|張飛", "#35567f", "燕人張翼德|連續跳躍不消耗步數", "zhangfei");
        PutKind(Rock, "石|巨石", "#555555", "不能移動，也不能被跳過", type: "0");
    }
}
