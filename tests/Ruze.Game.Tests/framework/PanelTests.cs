/*
 * Drives the shared UIManager through a bare TestGame and checks which panels are active, which
 * one is current, and what the cover, mask, busy indicator and tip leave behind. The constructor
 * registers this assembly's templates and maps the nested panel classes to one plate, so that
 * ShowUI can find both by type name. The nested panels differ in the type or mode that OnCreate
 * sets, while First supplies the two records the tests read: a count of show steps and the cover's
 * alpha at each enabling. Fields are initialized in order, so the game exists before the manager
 * is fetched, and Dispose ends it after each test.
 */
namespace Ruze.Game.Tests.Framework;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly UIManager ui = UIManager.instance;
    /// <summary>
    /// Collects the words passed to callbacks; xUnit builds a new instance for each test, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> reports = [];

    public PanelTests()
    {
        Template.RegisterAll(typeof(PanelTests).Assembly);
        foreach (var type in new[] { typeof(First), typeof(Second), typeof(Popup), typeof(Stacked), typeof(Alone) })
        {
            // The five names share one template, so a panel's behaviour comes from its class
            // alone. The path must match the Template attribute on BuildPanel.
            ui.UIPaths[type.Name] = "Tests/Panel";
            ui.PanelClasses[type.Name] = type;
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pop_up_masks_the_panel_beneath_and_returns_to_it()
    {
        ui.ShowUI(nameof(First));
        ui.ShowUI(nameof(First));
        ui.ShowUI(nameof(Popup));
        var first = ui.Panel<First>()!;
        Assert.True(first.Node.ActiveSelf);
        // The point is 500 from the origin and the plate is only 400 wide, so the hit lands beside
        // the pop-up, where the mask must catch it.
        Assert.Equal("UIMaskPanel", HitTest.At(new Vector2(500, 0))!.Name);

        ui.nowUI!.CloseUI(reports.Add);
        // Three events could run First's show step: its two shows and the return from Popup. A
        // total of 2 means that one of them does not.
        Assert.Equal((first, 2), (ui.nowUI, first.TimesShown));
        Assert.Equal(["success"], reports);
        Assert.True(game.CanTap(first.Node));
    }

    [Fact]
    public void A_normal_panel_hides_all_others_and_keeps_its_return_panel_when_the_named_one_was_never_made()
    {
        ui.ShowUI(nameof(First));
        ui.ShowUI(nameof(Popup));
        ui.ShowUI(nameof(Second), exUIName: nameof(First));
        // Both panels are still found here, so hiding only switches their nodes off and does not
        // destroy them.
        Assert.False(ui.Panel<First>()!.Node.ActiveSelf || ui.Panel<Popup>()!.Node.ActiveSelf || game.IsShowing("UIMaskPanel"));

        ui.ShowUI(nameof(Popup));
        // Alone is registered but was never shown, so it cannot serve as the return panel. The
        // First named by the earlier show of Second stays in force, and closing Second leads
        // there.
        ui.ShowUI(nameof(Second), exUIName: nameof(Alone));
        ui.CloseUI(nameof(Second));
        Assert.IsType<First>(ui.nowUI);
    }

    [Fact]
    public void A_panel_that_hides_others_gives_the_stack_back_without_its_show_step()
    {
        ui.ShowUI(nameof(Stacked));
        ui.ShowUI(nameof(Alone));
        var stacked = ui.Panel<Stacked>()!;
        Assert.False(stacked.Node.ActiveSelf);

        ui.CloseUI(nameof(Alone));
        // The node is active again but the count is still 1, so the return bypasses BeginAni. A
        // panel that refreshes itself there gets no refresh on this path.
        Assert.Equal((true, 1), (stacked.Node.ActiveSelf, stacked.TimesShown));
        ui.CloseUI(nameof(Stacked));
        Assert.False(stacked.Node.ActiveSelf);
    }

    [Fact]
    public void A_covered_show_reports_behind_the_cover_and_a_covered_close_after_it()
    {
        var cover = UIManager.can.Child<Image>("WriteBG");
        ui.ShowUI(nameof(First));
        // The callback reads the alpha at the moment it is called, so each report also tells the
        // timing: 1 is behind the opaque cover, 0 is after it has cleared.
        ui.ShowUIasy(nameof(Second), word => reports.Add($"{word} {cover.Alpha}"));
        game.RunUntilIdle();
        ui.CloseUI(nameof(Second), word => reports.Add($"{word} {cover.Alpha}"), isAni: true);
        game.RunUntilIdle();

        Assert.Equal(["success 1", "success 0"], reports);
    }

    [Fact]
    public void A_panel_made_for_a_covered_show_stays_hidden_and_disabled_until_the_cover_is_opaque()
    {
        ui.ShowUI(nameof(First));
        ui.ShowUIasy(nameof(Second));
        // A single frame is enough to make the panel but not to finish the cover.
        game.Step();
        var second = ui.Panel<Second>()!;
        Assert.Equal((false, 0), (second.Node.ActiveInHierarchy, second.TimesShown));
        Assert.Empty(second.CoverWhenEnabled);

        game.RunUntilIdle();
        Assert.Equal((true, 1), (second.Node.ActiveInHierarchy, second.TimesShown));
        // One entry of 1 proves that OnEnable ran once, and not before the cover was opaque.
        Assert.Equal([1f], second.CoverWhenEnabled);
    }

    [Fact]
    public void The_cover_clears_when_there_is_nothing_to_show_or_close()
    {
        ui.UIPaths["Broken"] = "Tests/NoSuchTemplate";
        // Three dead ends: a name with no path, a path with no template, and a close of a panel
        // that was never shown. Just one of them reports, yet the cover has to clear after them
        // all.
        ui.ShowUIasy("Unregistered", reports.Add);
        ui.ShowUIasy("Broken", reports.Add);
        ui.CloseUI(nameof(First), reports.Add, isAni: true);
        game.RunUntilIdle();

        Assert.Equal(["error"], reports);
        Assert.False(game.IsShowing("WriteBG"));
    }

    [Fact]
    public void Clear_load_makes_every_panel_anew_and_leaves_no_mask()
    {
        ui.ShowUI(nameof(Popup));
        var old = ui.nowUI;
        ui.ClearLoad();
        Assert.False(old.IsAlive() || game.IsShowing("UIMaskPanel"));

        ui.ShowUI(nameof(Popup));
        Assert.True(ui.nowUI.IsAlive());
    }

    [Fact]
    public void The_busy_indicator_nests_shows_its_spinner_late_and_gives_up()
    {
        // A stop without a hold must not push the count below zero. From 0 the next calls give 1,
        // 2, 1 and the indicator stays; from -1 they would give 0, 1, 0 and it would vanish.
        ui.StopLoading(false);
        ui.ShowLoading(false, 1500);
        ui.ShowLoading(false, 1500);
        ui.StopLoading(false);
        game.Run(1.4f);
        Assert.Equal((true, false), (game.IsShowing("Loading"), game.IsShowing("Spinner")));

        // 1.4 + 19.5 = 20.9 seconds, when the indicator still shows; 0.2 later, at 21.1, it has
        // gone and the remaining hold with it, though nobody called StopLoading.
        game.Run(19.5f);
        Assert.True(game.IsShowing("Spinner"));
        game.Run(0.2f);
        Assert.Equal((false, 0), (game.IsShowing("Loading"), ui.isLoading));
    }

    [Fact]
    public void A_second_tip_starts_afresh_and_never_takes_the_pointer()
    {
        UIManager.Tip("一");
        game.Run(1.8f);
        UIManager.Tip("二");
        game.Run(1);

        var tip = game.Find("Error_Tips");
        // By now 2.8 seconds have passed since the first tip but only 1 since the second. Full
        // alpha and a height short of 100 therefore belong to an animation that began again.
        Assert.Equal(("二", 1f), (ui.LastTip, tip[0].Get<Label>().Alpha));
        Assert.InRange(tip.LocalPosition.Y, 1, 99);
        Assert.False(game.CanTap(tip));
    }

    [Fact]
    public void A_tip_is_drawn_after_every_pop_up_and_whatever_joins_the_canvas_later()
    {
        ui.ShowUI(nameof(Popup));
        UIManager.Tip("一");
        var later = new Node("Later").Under(UIManager.can);
        var effect = new Node("Effect");

        // The order of this walk through the tree stands for the drawing order: a higher index is
        // drawn later and so lies on top.
        var drawn = Stage.Root.SelfAndDescendants().ToList();
        Assert.All(
            [ui.Panel<Popup>()!.Node, later, effect],
            covered => Assert.True(drawn.IndexOf(covered) < drawn.IndexOf(game.Find("Error_Tips"))));
    }

    [Fact]
    public void A_click_handler_registered_again_takes_the_place_of_the_first()
    {
        ui.ShowUI(nameof(First));
        var panel = ui.Panel<First>()!;
        panel.Node.Holding(new Node("Titel").Holding(new Node("RetBtn").Sized(100, 100).With(new Image())));
        game.Step();

        // The full path and the bare name lead to the same button, so the second registration must
        // replace the handler even though the two strings differ.
        panel.RigisterBtnOnClick("Titel/RetBtn", _ => reports.Add("first"));
        panel.RigisterBtnOnClick("RetBtn", _ => reports.Add("second"));
        game.Tap(panel.Node.Child("RetBtn"));

        Assert.Equal(["second"], reports);
    }

    [Template("Tests/Panel")]
    private static Node BuildPanel() => Kit.Plate("Panel", 400, 400);

    private class First : BaseUI
    {
        public int TimesShown { get; private set; }

        public List<float> CoverWhenEnabled { get; } = [];

        public override void BeginAni() => TimesShown++;

        protected override void OnEnable() => CoverWhenEnabled.Add(UIManager.can.Child<Image>("WriteBG").Alpha);
    }

    private sealed class Second : First;

    private sealed class Popup : First
    {
        protected override void OnCreate() => currentUIType.type = UIFormType.PopUp;
    }

    private sealed class Stacked : First
    {
        protected override void OnCreate() => currentUIType.mode = UIFormShowMode.ReverseChange;
    }

    private sealed class Alone : First
    {
        protected override void OnCreate() => currentUIType.mode = UIFormShowMode.HideOther;
    }
}
