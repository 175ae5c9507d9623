/*
 * Moves the campaign strip: a cloud and a sign that drift and swing without end, and the entry of
 * a strip whenever its levels arrive. GetLevelList calls SectionAni only after it has set
 * NowDifficulty and made the buttons, since SectionAni reads both. SectionAni unrolls the chosen
 * painting, and the tween which that leaves in lastOrnament locks the difficulty buttons until it
 * ends.
 */
namespace Ruze.Game.Ui.Hub.Campaign;

public sealed partial class SectionPage
{
    private const int Ornaments = 3;

    private static readonly Color ChosenDifficulty = Color.Hex(0x4B4944);
    private static readonly Color OtherDifficulty = Color.Hex(0x9C9B96);

    private Tween? lastOrnament;

    /// <summary>The strip is still unrolling; the difficulty can't be changed meanwhile.</summary>
    public bool SectionAniLock => lastOrnament is { IsRunning: true };

    private Node SectionDifficultyBtn(int difficulty) => Node.Child($"DifficultyBtn{difficulty}");

    /// <summary>The painting behind the strip.</summary>
    private Node SectionJuan(int difficulty) => Node.Child($"juan{difficulty}");

    private void StartDecorations()
    {
        var cloud = Node.Child("yun");
        cloud.LocalMoveXTo(4000, 40).Eased(Ease.Linear).Looped(Tween.Endless);
        cloud.Get<Image>().FadeTo(0.3f, 2).Looped(Tween.Endless, LoopType.Yoyo);
        Node.Child("SectionName").RotateTo(-5, 2).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>Unrolls the chosen difficulty's painting, and brings the levels in from the first one in view.</summary>
    private void SectionAni(int firstLevel)
    {
        int chosen = Global_Data.Instance.NowDifficulty;
        for (int difficulty = 0; difficulty < Difficulties; difficulty++)
        {
            var button = SectionDifficultyBtn(difficulty);
            button.Tinted(difficulty == chosen ? ChosenDifficulty : OtherDifficulty);
            button.Child("Mark").SetActive(difficulty == chosen);
            SectionJuan(difficulty).SetActive(difficulty == chosen);
        }

        UnrollPainting(SectionJuan(chosen));
        ScrollToLevel(firstLevel);
        // With firstLevel 3, levels 1 to 3 come at once, level 4 after 0.2 s and level 5 after 0.4
        // s; Math.Max keeps the earlier levels from a negative delay.
        foreach (var (index, button) in SectionButtonList.Index())
            button.Node.Emerge(1).Delayed(Math.Max(index + 1 - firstLevel, 0) * 0.2f);
    }

    private void UnrollPainting(Node painting)
    {
        painting.Get<Image>().Unroll(1);
        for (int k = 0; k < Ornaments; k++)
        {
            var ornament = painting.Child($"{k}");
            // A new strip can arrive while the ornaments still turn, and the old tween would pull
            // against the new one.
            ornament.KillTweens();
            ornament.Angles = new Vector3(-90, k % 2 == 0 ? -15 : 15, 0);
            // The delays are 0, 0.5 and 1 s, so the tween left in the field is the one that ends
            // last, 2 s after the start.
            lastOrnament = ornament.RotateTo(Vector3.Zero, 1).Delayed(k * 0.5f);
        }
    }
}
