using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;

namespace Ruze.Harness.Bot;

/// <summary>
/// Plays the human side of a biography or a versus match through the pointer, about as well as an attentive player who
/// doesn't think beyond the turn. It draws no chance of its own, and acts as soon as the screen lets it.
/// </summary>
public sealed class BattleBot(TestGame game)
{
    private const int MostActionsInATurn = 80, MostRounds = 150;
    private const float LongestWait = 180, WearThatCallsForHealing = 0.3f;
    private const int HealingBuff = 109;

    /// <summary>The stage buffs by effect, the most wanted first.</summary>
    private static readonly int[] BuffsByPreference = [108, 110, HealingBuff, 104, 107, 111, 105];

    private readonly Planner planner = new();
    private readonly Hand hand = new(game);
    private List<Chess> lineUp = [];
    private float wear;

    private static War_Data War => War_Data.Instance;

    private static War_Panel Screen => War.WP;

    private static bool IsOurMove => War.PlayerIndex == 0 && !Screen.IsSkillPending && !Screen.stageClose.IsUnderWay;

    private static bool WaitsForUs => !War.MapLock && !Screen.AniLock && (IsOurMove || Screen.AddBG.ActiveSelf);

    private float WearNow => 1 - (lineUp.Sum(general => general.isDie ? 0 : Math.Min(1, general.GetHpRate())) / lineUp.Count);

    /// <summary>Takes over a battle that has been entered, at any point, and returns when the result screen is at rest.</summary>
    public BattleReport Play()
    {
        game.RunUntil(() => Screen.IsOver || War_Panel.HumanGenerals.Any());
        lineUp = [.. War_Panel.HumanGenerals];
        while (AwaitMove())
        {
            if (War.RoundIndexAdd > MostRounds)
                throw new PlayException($"The battle is still open after {MostRounds} rounds, at {game.BoardText()}.");
            if (Screen.AddBG.ActiveSelf)
                PickStageBuff();
            else
                PlayTurn();
        }

        int fallen = lineUp.Count(general => general.isDie);
        bool won = fallen < lineUp.Count && (War.gameType != GameType.LIEZHUAN_PLAY || War.RoundIndexLieZhuan >= 0);
        var report = new BattleReport(won, (int)War.RoundIndexAdd, wear, fallen) { Deeds = hand.Deeds };
        game.RunUntilIdle();
        return report;
    }

    /// <summary>False when the battle is over.</summary>
    private bool AwaitMove()
    {
        game.RunUntil(() => Screen.IsOver || WaitsForUs, LongestWait, "the battle to take the player's taps again");
        wear = lineUp.Count == 0 ? wear : Math.Max(wear, WearNow);
        return !Screen.IsOver;
    }

    private bool StillOurMove() => AwaitMove() && IsOurMove && !Screen.AddBG.ActiveSelf;

    private void PickStageBuff()
    {
        int Rank(int effect) =>
            effect == HealingBuff && WearNow > WearThatCallsForHealing ? -1 : Array.IndexOf(BuffsByPreference, effect);
        var best = Screen.BuffAddData.Index().MinBy(offer => (Rank(offer.Item.effectId), -offer.Item.effectValue));
        hand.PickStageBuff(best.Index);
    }

    private void PlayTurn()
    {
        var skills = new SkillUse(hand);
        planner.BeginTurn();
        for (int actions = 0; StillOurMove(); actions++)
        {
            if (actions > MostActionsInATurn)
                throw new PlayException($"The turn doesn't come to an end, at {game.BoardText()}.");
            if (skills.TryOne())
                continue;
            if (planner.Best() is not { } plan)
            {
                hand.Tap(Screen.PKPass.Node);
                return;
            }

            CarryOut(plan);
        }
    }

    /// <summary>Stops where the board has turned out otherwise than planned; the next plan starts from there.</summary>
    private void CarryOut(Plan plan)
    {
        if (plan.Piece is not { } piece)
        {
            hand.Recruit(plan.Path[0]);
            return;
        }

        foreach (var cell in plan.Path)
        {
            var from = piece.MB;
            hand.Move(piece, cell);
            if (!StillOurMove() || piece.isDie)
                return;
            if (piece.MB == from)
                planner.Bench(piece);
            if (piece.MB != cell)
                return;
        }

        if (plan.Target is { isDie: false } target && !hand.TryAttack(piece, target))
            planner.Bench(piece);
    }
}
