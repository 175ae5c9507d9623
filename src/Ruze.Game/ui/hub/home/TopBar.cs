namespace Ruze.Game.Ui.Hub.Home;

/// <summary>Keeps the hub's head block and counters in step with the player.</summary>
public sealed class TopBar : Component
{
    private Figures shown;

    /// <summary>The round portrait of an avatar; the default one for "", "0" and whatever names no general.</summary>
    public static Sprite? HeadOf(string icon)
    {
        var general = int.TryParse(icon, out int id) && id != 0 ? GameConfigDataBase.GetConfigData<HeroConfig>(id) : null;
        return ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb($"{general?.icon ?? "chushi"}_h");
    }

    protected override void OnEnable()
    {
        Node.Child<Image>("Portrait").Sprite = HeadOf(Global_Data.Instance.Icon);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var player = Global_Data.Instance;
        var now = new Figures(
            player.Name, player.level, player.curExp, player.maxExp, player.physical, player.physicalMax, player.myMoney);
        if (now == shown)
            return;

        shown = now;
        Node.Child<Label>("PowerNum").Text = $"{now.Stamina}/{now.MaxStamina}";
        Node.Child<Label>("MoneyNum").Text = $"{now.Silver}";
        Node.Child<Label>("MineName").Text = now.Name;
        Node.Child<Label>("MineLv").Text = $"{now.Level}";
        Node.Child<Label>("MineEx").Text = $"{now.Exp}/{now.MaxExp}";
        Node.Child<Image>("MineExTiao").FillAmount = now.MaxExp > 0 ? (float)now.Exp / now.MaxExp : 0;
    }

    private readonly record struct Figures(string Name, int Level, int Exp, int MaxExp, int Stamina, int MaxStamina, int Silver);
}
