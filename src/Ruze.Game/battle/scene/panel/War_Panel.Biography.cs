/*
 * Shows what a biography adds to the panel and passes its calls on to battleSolver. A
 * LIEZHUANGAME_INFO event reaches the solver through onLieZhuanGameInfo; when the stage is set up,
 * the solver calls back to ShowBiographyStage, which colours the stage markers and fills in the
 * extra goal. The controls are looked up on first use and then kept.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Battle.Scene;

// What only a biography shows: the level's name, the stages and the extra goal.
public sealed partial class War_Panel
{
    private static readonly Color OtherStage = Color.Hex(0x6d6d6d);

    /// <summary>The names of the generals who set out, for the analytics events.</summary>
    public readonly List<string> wujiangList = [];

    /// <summary>
    /// Set by the solver's TakeRules at the start of a stage; null until the first one begins.
    /// </summary>
    public LieZhuanConfig? NowLieZhuanConfig;

    public Image liezhuan_AnswerNameBG => field ??= AllPKPlayButton.Child<Image>("AnswerNameBG");

    public Label liezhuan_AnswerName => field ??= AllPKPlayButton.Child<Label>("AnswerName");

    /// <summary>Its first child holds a marker for each stage.</summary>
    public Node LieZhuanJindu => field ??= AllPKPlayButton.Child("LieZhuanJindu");

    public Button PKSst => field ??= AllPKPlayButton.Child<Button>("Set");

    public Button EWaiTips => field ??= Node.Child<Button>("EWaiTips");

    public void onLieZhuanGameInfo(LieZhuanConfig LZC, int Index) => battleSolver.onLieZhuanGameInfo(LZC, Index);

    public void onBuffAdd(int index) => battleSolver.onBuffAdd(index);

    public void CreateOneLieZhuanSoldierChess(string Chess_Id, Map_Button MB, Player P, bool isBarrier) =>
        battleSolver.CreateOneLieZhuanSoldierChess(Chess_Id, MB, P, isBarrier);

    internal void ShowBiographyStage(LieZhuanConfig level)
    {
        // The list and the index come from War, so the solver must have set both before it calls
        // this.
        int stages = War.LieZhuanGuanKaIdList.Count;
        LieZhuanJindu.SetActive(stages > 1);
        foreach (var (i, marker) in LieZhuanJindu[0].Children.Index())
        {
            marker.SetActive(i < stages);
            // The marker counts from 0 and the stage from 1: in stage 2 the marker with i = 1
            // turns red. Markers past the last stage are hidden, not destroyed, so a longer level
            // can show them again.
            marker.Get<Image>().Color = i + 1 == War.LieZhuanGuanKaIndex ? Color.Red : OtherStage;
        }

        ShowExtraGoal(level);
    }

    private void ShowExtraGoal(LieZhuanConfig level)
    {
        var box = EWaiTips.Node[0];
        ExtraGoal.Show(level, box.Child<Label>("Goal"), box.Child<Label>("Reward"), box.Child<Image>("Reward/Icon"));
        // Levels count from 1, so level 3 reads entry 2. A level past the end of the list counts
        // as not achieved.
        box.Child("Achieved").SetActive(War.extTargetList.ElementAtOrDefault(level.Level - 1));
    }

    private void BindBiography()
    {
        OnTouch(PKSst, () => EWaiTips.Node.SetActive(true));
        OnTouch(EWaiTips, () => EWaiTips.Node.SetActive(false));
        EventCenter.AddListener<LieZhuanConfig, int>(eEventType.LIEZHUANGAME_INFO, onLieZhuanGameInfo);
    }
}
