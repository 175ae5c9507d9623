/*
 * Builds a gallery of the kit's parts and photographs it in four states: the page, its open
 * dropdown, a dialog and a window. The private methods each return an unattached tree of nodes,
 * which Page gathers into one, and Take puts the results under the stage's screen. Take finds
 * parts by the names given in those builders, so a renamed node must be renamed in both places.
 */
using Ruze.Engine.Input;
using Ruze.Engine.Scene;
using Ruze.Engine.Widgets;
using Ruze.Game.Ui;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>Every part of the kit on one page, then its dialogs.</summary>
internal sealed class KitGallery : IShotSeries
{
    /// <summary>
    /// Holds colour and size tags as well as full-width punctuation, so the paragraph has to break
    /// lines around a larger, coloured run.
    /// </summary>
    private const string Story = "話說天下大勢，分久必合，合久必分。關羽造成<color=#b5332a><size=40>120%</size></color>傷害，「威震華夏」，敵軍為之膽寒。";

    public void Take(Camera camera)
    {
        using var game = TestGame.Bare();
        Captions.IsTraditional = () => true;
        Page().Under(Stage.Screen);
        game.Find("Sparkles").Get<Particles>().Play();
        game.Tap("Field");
        game.Type("常山趙子龍");
        // Composes text after the name has been typed, so that the field is photographed with an
        // input still unfinished.
        Keyboard.Compose("zai ci");
        game.Run(0.4f);
        camera.Shoot(game, "kit-page");

        game.Tap("Dropdown");
        camera.Shoot(game, "kit-dropdown");
        // Picks an option, so that the list is no longer open when the dialog comes up.
        game.Tap("Option1");

        var dialog = Question().Under(Stage.Screen);
        game.Step();
        camera.Shoot(game, "kit-dialog");
        // The dialog is removed before the window is added, or both would stand in the last
        // picture.
        dialog.Destroy();

        Rewards().Under(Stage.Screen);
        game.Step();
        camera.Shoot(game, "kit-window");
    }

    private static Node Page() => Kit.Backdrop("Gallery").Holding(
        Kit.Header("Header", "军营")
            .Holding(Kit.Row("Counters", 40, Counter("12800"), Counter("60/60")).Anchored(Anchor.Right, -40, 14)),
        Kit.Tabs("Tabs", Kit.Tab("1", "武将", 180), Kit.Tab("2", "士兵", 180), Kit.Tab("3", "羁绊", 180)).At(-630, 340),
        Kit.Paper("Roster", 600, 780).At(-630, -110)
            .Holding(Kit.ScrollList("List", 540, 700, 12, Enumerable.Range(0, 9).Select(Row))),
        Controls().At(0, -60),
        Details().At(630, 130),
        Buttons().At(630, -330));

    /// <summary>
    /// The kit's counter is built with its picture alone; the amount is written into its child
    /// "Text" afterwards.
    /// </summary>
    private static Node Counter(string amount)
    {
        var counter = Kit.Counter("Counter", "Kit/star");
        counter.Child<Label>("Text").Text = amount;
        return counter;
    }

    /// <summary>
    /// The index varies the rows: stars run 3, 2, 1, 0 and start again at row 4, row 0 alone has
    /// the primary tone and a red dot, and row 2 has a disabled button. Nine rows of 120 are taller
    /// than the 700 of the list, so it can scroll.
    /// </summary>
    private static Node Row(int index) => Kit.ListRow("Row", 510, 120,
        Kit.Text("Name", "桃園結義", 36).Aligned(Anchor.Left).At(-225, 22),
        Kit.Stars("Stars", 3, 3 - (index % 4), 36).At(-168, -26),
        Kit.SmallButton("Take", "领取", index == 0 ? Tone.Primary : Tone.Ink).At(150, 0)
            .Styled<Button>(button => button.Interactable = index != 2)
            .Holding(index == 0 ? [Kit.RedDot("Dot")] : []));

    private static Node Controls() => Kit.Paper("Controls", 600, 880).Holding(Kit.Column("Column", 24,
        Kit.Heading("Heading", "设置"),
        Kit.Divider("Divider", 480),
        Kit.Paragraph("Story", Story, 480),
        new Node("Toggles", Kit.Toggle("Music", "音乐", isOn: true).At(-212, 0), Kit.Toggle("Effects", "音效")).Sized(480, 56),
        Kit.Slider("Slider", 450, 0.6f),
        Kit.Dropdown("Dropdown", 480, "洛陽", "許昌", "建業"),
        Kit.Field("Field"),
        Kit.Field("Empty", "请输入名字"),
        Kit.Note("Note", "名字最多七个字")));

    /// <summary>
    /// The fill is the bar's first child, reached by index, and 0.7 leaves the bar partly empty.
    /// The sparkles made here stay still until Take finds them by name and plays them.
    /// </summary>
    private static Node Details() => Kit.Plate("Details", 600, 500).Holding(
        Kit.Column("Column", 22,
            Kit.Heading("Name", "关羽", 56, Palette.BrightGold),
            Kit.Stars("Stars", 5, 3),
            Kit.LightText("Numbers", "攻擊 128　生命 940"),
            Kit.Bar("Health", 460).Styled<Image>(track => track.Node[0].Get<Image>().FillAmount = 0.7f),
            Kit.Row("Seals", 24,
                Kit.Seal("Attack", "攻击", Tone.Blue),
                Kit.Seal("Skill", "技能").Holding(Kit.Badge("Badge", "3")),
                Kit.IconSeal("Star", "Kit/star"))),
        Kit.Sparkles("Sparkles").At(200, -150));

    /// <summary>
    /// Takes its buttons from the Tone values themselves, so a new tone appears without a change
    /// here.
    /// </summary>
    private static Node Buttons() =>
        Kit.Grid("Buttons", 2, 300, 112, Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", "回合结束", tone)));

    private static Node Question() => Kit.Dialog("Dialog",
        Kit.Title("提示"),
        Kit.Body("Question", "現在撤退，本場戰鬥將判為失敗，已消耗的體力不會返還。確定要撤退嗎？"),
        Kit.Row(Kit.Button("No", "取消"), Kit.Button("Yes", "确定", Tone.Primary)));

    private static Node Rewards() => Kit.Window("Window", "获得奖励", 1200, 760,
        Kit.SideTabs("Tabs", Kit.Tab("1", "全部"), Kit.Tab("2", "兵符")).At(-430, 190),
        Kit.Well("Well", 820, 500).At(120, 30)
            .Holding(Kit.ScrollGrid("Grid", 800, 490, 190, 200, Enumerable.Range(1, 14).Select(Item))),
        Kit.Tag("Tag", "第三回合", 220).At(-430, -180),
        Kit.Button("Take", "领取", Tone.Primary).At(0, -292),
        Kit.CloseButton("Close"));

    /// <summary>
    /// Counts go up in steps of 25, from 25 for the first cell to 350 for the fourteenth, so both
    /// two and three digits are seen in place.
    /// </summary>
    private static Node Item(int number)
    {
        var cell = Kit.ItemCell("Item", "UI_NEW/DiaoLuo/guanyu_d");
        cell.Child<Label>("Num").Text = $"{number * 25}";
        cell.Child<Label>("Name").Text = "關羽";
        return cell;
    }
}
