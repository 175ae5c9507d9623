namespace Ruze.Game.Ui;

/// <summary>The pictures that several screens find by a number.</summary>
public static class Pictures
{
    /// <summary>The round portrait of an avatar; the default one for "", "0" and whatever names no general.</summary>
    public static Sprite? HeadOf(string icon)
    {
        var general = int.TryParse(icon, out int id) && id != 0 ? GameConfigDataBase.GetConfigData<HeroConfig>(id) : null;
        return ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb($"{general?.icon ?? "chushi"}_h");
    }

    /// <summary>The mark of a camp, lettered in the player's script.</summary>
    /// <param name="camp">From 1, as in the tables.</param>
    public static void ShowCampBadge(this Image image, int camp) => image.ShowSprite($"UI_NEW/BuZhen/Camp_{camp - 1}");

    public static Sprite? TroopBadge(int troop) => ResourcesMgr.Get_UI_NoAtlasSprite($"UI_NEW/BuZhen/{troop}");

    /// <summary>An item in the frame of a reward; a lettered one in the player's script.</summary>
    public static void ShowFramed(this Image image, int item) => image.ShowSprite($"UI_NEW/DiaoLuo/diaoluo_{item}");

    /// <summary>An item as it stands beside a counter or a price; a lettered one in the player's script.</summary>
    public static void ShowSmall(this Image image, int item) => image.ShowSprite($"UI_NEW/Mine/ziyuan_{item}");
}
