namespace Ruze.Game.Platform;

/// <summary>The distribution channels, and the one that this build is for.</summary>
public sealed class AndroidPlatform
{
    public static AndroidPlatform Instance { get; } = new();

    /// <summary>
    /// For each channel: prefix, three advertisement ids, name, two more ids, code. No advertisement network is set up.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<string>> PlatformAD_Data { get; } =
    [
        Channel("tap", "TapTap"),
        Channel("mi", "XiaoMi"),
        Channel("yyb", "YingYongBao"),
        Channel("oppo", "OPPO"),
        Channel("hw", "HuaWei"),
        Channel("vivo", "VIVO"),
        Channel("rx", "Ruxo"),
    ];

    public int PlatformAD_Index { get; } = 6;

    private static string[] Channel(string code, string name) => [$"{code}_", "", "", "", name, "", "", code];
}
