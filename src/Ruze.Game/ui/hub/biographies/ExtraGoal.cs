namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>A level's extra goal, which both the carousel and the battle show.</summary>
internal static class ExtraGoal
{
    public static void Show(LieZhuanConfig level, Label goal, Label reward, Image icon)
    {
        var player = Global_Data.Instance;
        var (itemId, count) = Packed.IntPair(level.AwardInfo2);
        string item = player.GetLanguage(GameConfigDataBase.GetConfigData<OutputConfig>(itemId)?.Name ?? "");
        player.SetText(goal, player.GetLanguage(level.AwardInfo));
        player.SetText(reward, $"{item}x{count}");
        icon.ShowFramed(itemId);
    }
}
