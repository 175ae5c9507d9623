using Ruze.Game.Battle.Scene.Referee;

namespace Ruze.Game.Battle.Scene;

// The choice between the stages of a biography.
public sealed partial class War_Panel
{
    public readonly BuffAdd[] BuffAddData = [new(), new(), new()];

    /// <summary>The server's id of the stage that was closed last.</summary>
    public string levelPartLogId = "1";

    public Node AddBG => field ??= Node.Child("AddBG");

    public Button[] BuffAddBtn => field ??= [.. AddBG[0].Children.Take(BuffAddData.Length).Select(card => card.Get<Button>())];

    public Button NiuZhuanQianKun => field ??= AddBG.Child<Button>("NiuZhuanQianKun");

    /// <summary>Shown after the server has not taken a cleared stage.</summary>
    public Button StageRetry => field ??= Node.Child<Button>("StageRetry");

    public void onNiuZhuanQianKun() => storySolver.onNiuZhuanQianKun();

    /// <summary>Shows the "buffList" of a reply. A malformed list changes nothing.</summary>
    internal bool TryShowOffer(JsonNode? holder)
    {
        var offers = (holder as JsonObject).Items("buffList").Take(BuffAddData.Length).Select(StageBuffOffer.Read).ToArray();
        if (offers.Length < BuffAddData.Length || offers.Contains(null))
            return false;

        for (int i = 0; i < offers.Length; i++)
        {
            BuffAddData[i] = offers[i]!.Buff;
            offers[i]!.PaintOn(BuffAddBtn[i].Node);
        }

        AddBG.SetActive(true);
        NiuZhuanQianKun.Node.SetActive(false);
        return true;
    }

    private void BindStageBuffs()
    {
        foreach (var (index, button) in BuffAddBtn.Index())
            button.Clicked += () => onBuffAdd(index);
        NiuZhuanQianKun.Clicked += onNiuZhuanQianKun;
        OnTouch(StageRetry, () => stageClose.Begin());
    }
}
