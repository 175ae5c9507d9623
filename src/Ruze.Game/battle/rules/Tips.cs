using Ruze.Game.Framework;

namespace Ruze.Game.Battle.Rules;

/// <summary>How the rules tell the player why something cannot be done.</summary>
internal static class Tips
{
    public const string NoPower = "行动力不足";

    public static void Show(string text) => UIManager.GetInstance().ShowTips(text);

    /// <summary>With the knock of a piece that won't go down.</summary>
    public static void Refuse(string text)
    {
        MusicManager.GetInstance().playEffect("nofang", 0);
        Show(text);
    }
}
