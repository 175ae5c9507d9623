/*
 * Offers the rules and replays of the tutorial battles from the settings. Build makes one card per
 * tutorial, and OnCreate finds the cards by the same numbered names and binds them. A replay marks
 * itself in Global_Data with isSettingHelp and the script's name before it broadcasts the battle.
 * When the player comes back, Setting_Panel sees the mark and calls EndReplay, which clears it.
 */
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Ui.Army.Settings;

/// <summary>The rules in short, and the tutorial battles to play again.</summary>
internal sealed class HelpTab(Node TipsBG) : Component
{

    /// <summary>
    /// Each topic is part of two text keys: "move" gives help.move for the title and help.move.text
    /// for the body.
    /// </summary>
    private static readonly string[] RuleTopics = ["move", "campaign", "battle", "skill", "army"];

    private static Global_Data Player => Global_Data.Instance;

    public static Node Build() => Kit.Group("helpKuang",
        SettingsTemplate.Heading("玩法与教学回顾").At(0, 290),
        Kit.ScrollGrid("Scroll View", 1134, 570, 370, 180, [
            Entry("Rules", "Icons/survey", "玩法说明", "规则一览"),
            .. TutorialRecords.Levels.Select(id => Entry($"Story{id}", "Icons/campaign", "纷争教学", Ordinal(id, "话"))),
            .. BiographyTutorial.BattleScripts.Select((_, i) =>
                Entry($"Biography{i + 1}", "Icons/biography", "列传教学", Ordinal(i + 1, "课"))),
        ]).At(0, -58));

    public static Node BuildRules() => Kit.Window("TipsBG", "玩法说明", 1360, 900,
        Kit.ScrollList("Rules", 1240, 760, 10, RuleTopics.SelectMany(Topic)).At(0, -20),
        Kit.CloseButton("Back")).Hidden();

    /// <summary>
    /// Clears the script's names and step too, so that no tutorial state from the replay is left in
    /// the shared data.
    /// </summary>
    public static void EndReplay()
    {
        Player.isSettingHelp = false;
        Player.NewbieThisTimeIndex = 0;
        Player.NowNewBie = Player.ReMoveNewBie = "";
    }

    protected override void OnCreate()
    {
        Node.Child("Rules").OnPress(() => TipsBG.SetActive(true));
        TipsBG.Child("Back").OnPress(() => TipsBG.SetActive(false));
        foreach (int id in TutorialRecords.Levels)
            Node.Child($"Story{id}").OnPress(() => ReplayStory(id));
        // The index starts at 0 and the names at 1, so the first script belongs to Biography1 and
        // to row 1 of LieZhuanConfig.
        foreach (var (i, script) in BiographyTutorial.BattleScripts.Index())
            Node.Child($"Biography{i + 1}").OnPress(() => ReplayBiography(i + 1, script));
    }

    private static void ReplayStory(int id)
    {
        // Looked up before the screen changes, so an unknown id throws while the settings are
        // still open.
        var level = Player.SectionList.Find(row => row.Id == id)
            ?? throw new InvalidDataException($"There is no campaign level {id}.");
        Screens.Show("War_Panel", () =>
        {
            (Player.isSettingHelp, Player.NowNewBie, Player.ReMoveNewBie) = (true, "", TutorialRecords.LevelWon(id));
            // Comes last, so that whoever receives the level finds the replay's flags already set.
            EventCenter.Broadcast(eEventType.GAME_INFO, level, true);
        });
    }

    private static void ReplayBiography(int id, string script)
    {
        // The level itself is enough: if biographies open at 10, a player at 9 gets the tip and
        // one at 10 goes on.
        if (Player.level < Player.LieZuanLevel[0])
        {
            UIManager.Tip($"该关卡{Player.LieZuanLevel[0]}级解锁");
            return;
        }

        var level = ArmyTables.Row<LieZhuanConfig>(id);
        LieZhuan_Panel.Open("War_Panel", () =>
        {
            (Player.isSettingHelp, Player.ReMoveNewBie) = (true, script);
            Player.StartScript(script, step: 1);
            EventCenter.Broadcast(eEventType.LIEZHUANGAME_INFO, level, 1);
        });
    }

    /// <summary>
    /// Number 3 with the unit 课 reads 第三课.
    /// </summary>
    private static string Ordinal(int number, string unit) => $"第{ChineseNumerals.Write(number)}{unit}";

    private static Node Entry(string name, string icon, string title, string note) => Kit.Card(name, 350, 160).Tappable().Holding(
        Kit.Picture("Icon", icon, 104, 104).At(-100, 0),
        Kit.Heading("Title", title, 38).Aligned(Anchor.Left).At(-26, 24),
        Kit.Text("Note", note, 30, Palette.FadedInk).Aligned(Anchor.Left).At(-26, -28));

    /// <summary>
    /// Gives two nodes, title and text, which SelectMany joins into one flat list: ten nodes for
    /// five topics.
    /// </summary>
    private static Node[] Topic(string topic) =>
    [
        Kit.Heading("Topic", $"@help.{topic}", 38, Palette.Vermilion).Sized(1190, 64).Aligned(Anchor.BottomLeft),
        Kit.Paragraph("Text", $"@help.{topic}.text", 1190, size: 32),
    ];
}
