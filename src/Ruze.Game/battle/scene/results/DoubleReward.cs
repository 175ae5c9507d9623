using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Battle.Scene.Results;

/// <summary>The button that pays the latest win again after an advertisement. Not on offer so far: it stays hidden.</summary>
public sealed class DoubleReward : Component
{
    public const int AdKind = 6;

    public static Node Build() => Kit.Button("FanBei", "奖励翻倍", Tone.Gold).Hidden().With<DoubleReward>();

    protected override void OnCreate() => Node.OnTouch(() => ADManager.Instance.Play(AdKind, Claim));

    private void Claim(bool watched)
    {
        if (!watched)
            return;

        LevelService.receiveUserDoubleReward(this, [], Replies.OnSuccess(reply =>
        {
            Debuger.Log(reply.AsText());
            BoxHave_PopUp.Reveal(reply.Member("data").Member("dropList"));
            Node.SetActive(false);
        }));
        ADManager.Instance.LoadAD(AdKind);
    }
}
