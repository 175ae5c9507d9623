/*
 * Gives the panel manager its two lookups by panel name: the template to load and the class to add
 * to it. A panel can be made only if both know its name, so a new one needs a concrete BaseUI
 * subclass and a path under that class name.
 */
namespace Ruze.Game.Framework.Panels;

/// <summary>The panels that can be asked for by name.</summary>
internal static class PanelRegistry
{
    private static readonly string[] NamedLikeTheirTemplates =
    [
        "Main_Panel", "GameResults_Panel", "Setting_Panel", "NoPower_PopUp", "War_Panel", "LieZhuan_Panel", "BuZhen_Panel",
        "WuJiangData_Panel", "ZuHe_Panel", "JiBan_Panel", "Mine_Panel", "SoldierData_Panel", "LieZhuanResults_Panel",
        "LevelUp_PopUp", "JiShi_Panel", "Target_Panel", "MineChange_Panel", "JiangLi_Panel", "BoxHave_PopUp", "Ranking_Panel",
        "PVPResults_Panel", "ExitTips",
    ];

    public static Dictionary<string, string> TemplatePaths() =>
        new(NamedLikeTheirTemplates.Select(name => KeyValuePair.Create(name, $"UIPrefabs/{name}")))
        {
            ["LoginUI"] = "UIPrefabs/Login_Panel",
            ["LoadingUI"] = "UIPrefabs/Loading_Panel",
            ["PrivacyUI"] = "UIPrefabs/Privacy_Panel",
            ["ZorbeUI"] = "UIPrefabs/Zorbe_Panel",
        };

    /// <summary>
    /// Keyed by the bare class name: two panel classes of the same name in different namespaces
    /// would make ToDictionary throw.
    /// </summary>
    public static Dictionary<string, Type> Classes() => typeof(BaseUI).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseUI)))
        .ToDictionary(type => type.Name);
}
