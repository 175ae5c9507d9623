namespace Ruze.Tables;

/// <summary>How one large figure is placed.</summary>
public sealed class LieZhuanIconConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>Portrait key.</summary>
    public string Icon = "";

    /// <summary>Horizontal position in the biography carousel; the dialogue box takes 350 off it.</summary>
    public int Pos;

    public int Width, Height;

    /// <summary>Horizontal position on the general panel and in the market.</summary>
    public int Pos2;

    public static LieZhuanIconConfig? Of(string icon) => GetConfigDatas<LieZhuanIconConfig>().Find(row => row.Icon == icon);
}
