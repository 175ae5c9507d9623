using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every item has a name, and an icon for each screen that can show it.</summary>
internal sealed class ItemRule : ICheckRule
{
    private static readonly string[] Icons = ["DiaoLuo/diaoluo_", "5050_", "JiShi/jishi_", "Mine/ziyuan_"];

    public void Check(GameData data)
    {
        foreach (var item in data.Rows<OutputConfig>())
        {
            item["Name"].IsLanguageKey();
            foreach (var icon in Icons)
                item["Id"].NeedsSprite($"UI_NEW/{icon}{item["Id"].Text}");
        }
    }
}
