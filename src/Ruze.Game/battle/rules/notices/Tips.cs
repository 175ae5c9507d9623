namespace Ruze.Game.Battle.Rules;

/// <summary>How the rules tell the player that something cannot be done.</summary>
internal static class Tips
{
    public const string NoPower = "行动力不足";
    public const string RecruitNeedsEmptyCell = "请选择空白位置招募棋子";

    /// <summary>A floating tip with the knock of a piece that won't go down.</summary>
    public static void Refuse(string text)
    {
        MusicManager.instance.playEffect("nofang");
        UIManager.Tip(text);
    }
}
