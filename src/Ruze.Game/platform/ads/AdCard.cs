/*
 * Fills the card when it is created, counts down and reports through Ended how it was left. The
 * close button and the end of the count both go through End, which removes the node and then tells
 * the subscribers.
 */
namespace Ruze.Game.Platform;

/// <summary>A full-screen card with a saying of the old strategists, a count-down and a close button.</summary>
internal sealed class AdCard : Component
{
    public const string TemplatePath = "UIPrefabs/AdCard";

    /// <summary>
    /// Counted as 3, 2, 1 with a second after each, so 0 is never shown. The wait before End also
    /// leaves the creator time to subscribe to Ended.
    /// </summary>
    private const int Seconds = 3;

    private static readonly string[] Sayings =
    [
        "知彼知己，百战不殆",
        "攻其无备，出其不意",
        "兵无常势，水无常形",
        "其疾如风，其徐如林",
        "以正合，以奇胜",
        "多算胜，少算不胜",
    ];

    /// <summary>Told whether the count-down ran out.</summary>
    public event Action<bool>? Ended;

    protected override void OnCreate()
    {
        Node.Child<Label>("Saying").SetCaption(Sayings[Chance.Visuals.Range(0, Sayings.Length)]);
        Node.Child<Button>("CloseAd").Clicked += () => End(watchedToTheEnd: false);
        StartRoutine(CountDown());
    }

    /// <summary>
    /// The names "Saying", "CloseAd" and "Count" are looked up by the code of this class, so rename
    /// them in both places.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Build() => Kit.Backdrop("AdCard", "Scenes/study").Holding(
        Kit.Frame("Kuang", "稍事休整", 1240, 560,
            Kit.Heading("Saying", "", 92).At(0, 80),
            Kit.Text("Source", "——《孙子兵法》", 36, Palette.FadedInk).At(300, -40),
            Kit.Divider("Rule", 1000).At(0, -110),
            Kit.Text("Hint", "片刻之后即可领取奖励", 34).At(40, -185),
            Kit.Tag("Count", "", 64, 64).At(-190, -185),
            Kit.CloseButton("CloseAd")));

    private IEnumerator<Wait> CountDown()
    {
        for (int left = Seconds; left > 0; left--)
        {
            Node.Child<Label>("Count").Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        End(watchedToTheEnd: true);
    }

    private void End(bool watchedToTheEnd)
    {
        Node.Destroy();
        Ended?.Invoke(watchedToTheEnd);
    }
}
