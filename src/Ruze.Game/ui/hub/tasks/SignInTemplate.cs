/*
 * Builds the sign-in tab: seven day cards with prize slots, a ribbon and four state marks.
 * Target_Panel numbers the days by the order of the children, so the weekdays come first and
 * Sunday is appended last. SignInDay then finds the parts by the names given here and shows one
 * mark at a time.
 */
namespace Ruze.Game.Ui.Hub.Tasks;

/// <summary>The week's calendar: six small cards in two rows, and a large one for Sunday.</summary>
internal static class SignInTemplate
{
    /// <summary>
    /// Starts with Monday at index 0, one less than the day's number.
    /// </summary>
    private static readonly string[] DayNames = ["周一", "周二", "周三", "周四", "周五", "周六", "周日"];

    public static Node Build() => Kit.Group("QianDao",
        Kit.Group("QianDaoKuang", Enumerable.Range(0, SignInDay.DaysInWeek - 1).Select(Weekday).Append(Sunday())),
        Kit.Tag("Hint", "漏签的日子，本周之内可以补签", 560, 52).Anchored(Anchor.Bottom, 0, 24));

    /// <summary>
    /// Three to a row: index 4, Friday, is column 1 of row 1 and lies at -610 + 310 = -300, 180 -
    /// 410 = -230.
    /// </summary>
    private static Node Weekday(int index) =>
        Card(index, scale: 1.3f, Slot("Prize0", 98)).At(-610 + (index % 3 * 310), 180 - (index / 3 * 410));

    /// <summary>
    /// The slots grow with the card: 84 at 2.4 is about 202 on screen, against 98 at 1.3, about
    /// 127, on a weekday.
    /// </summary>
    private static Node Sunday() =>
        Card(SignInDay.DaysInWeek - 1, scale: 2.4f, Slot("Prize0", 84).At(-44, 0), Slot("Prize1", 84).At(44, 0)).At(475, -25);

    /// <summary>Laid out at the size of the frame's art. A day that can't be tapped keeps its colours.</summary>
    private static Node Card(int index, float scale, params IEnumerable<Node> prizes)
    {
        // Tempers the large card's scale for ribbon and marks: 2.4 * 0.7 = 1.68, nearer to the 1.3
        // of the small cards.
        float markScale = scale > 2 ? 0.7f : 1;
        return Kit.Picture($"Day{index + 1}", "UI_NEW/Target/qiandaokuang_Black").Scaled(scale).Hittable()
            .With(new Button { ShowsState = false })
            .Holding(
                new Node("Prizes", prizes).At(0, 30),
                Kit.Picture("Day", "UI_NEW/Target/qiandaozhou_0").Scaled(markScale).At(0, 110)
                    .Holding(Kit.LightText("Text", DayNames[index], 28)))
            .Holding(Marks().Select(mark => mark.Scaled(markScale).At(0, -104)));
    }

    /// <summary>
    /// "Today" only looks like a button: it is untouchable, so that the press reaches the card,
    /// where the sign-in is bound. "MakeUp" has a handler of its own and must stay touchable.
    /// </summary>
    private static IEnumerable<Node> Marks() =>
    [
        Kit.Button("MakeUp", "　补签", Tone.Blue, 160, 56).Holding(Kit.Picture("Video", "Icons/video", 38, 38).At(-44, 0)),
        Kit.Block("Signed", 150, 42, Palette.Jade, cornerRadius: 21).Holding(Kit.LightText("Text", "已签到", 24)),
        Kit.Button("Today", "签到", Tone.Primary, 160, 56).Untouchable(),
        Kit.Strip("Locked", 150, 42).Holding(Kit.Text("Text", "未到", 24, Palette.Paper)),
    ];

    /// <summary>
    /// Texts and offsets follow the icon: at size 100 the name is 22 high and 60 down, and the
    /// number 26 high and 86 down.
    /// </summary>
    private static Node Slot(string name, float size) => new Node(name,
        Kit.Picture("Icon", null, size, size),
        Kit.Text("Name", "", size * 0.22f).At(0, -size * 0.6f),
        Kit.Text("Num", "", size * 0.26f, Palette.Vermilion).At(0, -size * 0.86f)).Hidden();
}
