namespace Ruze.Game.Ui.Hub;

/// <summary>The player's stamina and silver in a page's header, kept up to date.</summary>
public sealed class Purse : Component
{
    private (int Stamina, int MaxStamina, int Silver)? shown;

    /// <summary>Children: "Power" with "PowerNum", "Money" with "MoneyNum".</summary>
    public static Node Build() => Kit.Row("Purse", 40,
        Kit.Counter("Power", "UI_NEW/Mine/ziyuan_7", 300, "PowerNum"),
        Kit.Counter("Money", "UI_NEW/Mine/ziyuan_1", 250, "MoneyNum")).With<Purse>();

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var player = Global_Data.Instance;
        var now = (player.physical, player.physicalMax, player.myMoney);
        if (now == shown)
            return;

        shown = now;
        Node.Child<Label>("PowerNum").Text = $"{player.physical}/{player.physicalMax}";
        Node.Child<Label>("MoneyNum").Text = $"{player.myMoney}";
    }
}
