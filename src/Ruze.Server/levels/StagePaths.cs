/*
 * Offers buffs when a stage of a biography battle closes, and lets the player redraw them. The
 * offer hangs on the open Attempt: CloseStage finds that by the battle's log id and gives the
 * offer a log id of its own, by which Reroll finds it. An attempt holds one offer, so closing a
 * different stage replaces the last, and finishing the battle drops it with the attempt.
 */
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>The three buffs on offer between the stages of a biography.</summary>
internal static class StagePaths
{
    internal const int BuffsOnOffer = 3;

    public static readonly Route[] Routes =
    [
        new("/generalLevel/finishLevelPart", CloseStage),
        new("/generalLevel/upgradeLevelPartBuff", Reroll),
    ];

    /// <summary>The client repeats a close whose reply it missed, and then gets the same offer.</summary>
    private static object CloseStage(Call call)
    {
        var attempt = Battles.RequestedAttempt(new Biographies(call));
        var stages = Packed.Ints(call.Tables.Row<LieZhuanConfig>(attempt.LevelId).MapId).Length;
        var stage = call.Form.Int("part", 1, stages);
        // Without an offer the left side is null, which differs from every stage, so the first
        // close draws. A repeated close keeps the log id and the buffs, rerolled or not.
        if (attempt.Offer?.Stage != stage)
            attempt.Offer = new StageOffer(call.Account.NewLogId(), stage, Draw(call, leastQuality: 1), IsRerolled: false);
        return new { levelPartInfo = new { levelPartLogId = attempt.Offer.LogId, buffList = Describe(call, attempt.Offer) } };
    }

    /// <summary>Each offer can be drawn anew once, without the lowest quality.</summary>
    private static object Reroll(Call call)
    {
        var logId = call.Form.Text("levelPartLogId");
        if (call.Account.Biographies.Attempts.Find(open => open.Offer?.LogId == logId) is not { Offer: { } offer } attempt)
            throw new Refusal(Status.BattleUnknown);

        // A repeated reroll skips the draw and answers with the buffs already held. The copy keeps
        // the log id and the stage, so later requests still match it.
        if (!offer.IsRerolled)
            attempt.Offer = offer = offer with { Buffs = Draw(call, leastQuality: 2), IsRerolled = true };
        return new { buffList = Describe(call, offer) };
    }

    /// <summary>Three different effects, each at a quality drawn by weight.</summary>
    private static int[] Draw(Call call, int leastQuality)
    {
        // Filtering comes before grouping, so an effect with no row of sufficient quality forms no
        // group and cannot be drawn.
        var effects = call.Tables.All<StageBuffConfig>()
            .Where(buff => buff.Quality >= leastQuality)
            .GroupBy(buff => buff.EffectId);
        // Each id enters the list as often as its weight says: weights 3 and 1 make four entries,
        // three of them the first id.
        return Array.ConvertAll(
            call.Random.PickSome(effects, BuffsOnOffer),
            qualities => call.Random.Pick([.. qualities.SelectMany(buff => Enumerable.Repeat(buff.Id, buff.Weight))]));
    }

    private static List<object> Describe(Call call, StageOffer offer) =>
    [
        .. offer.Buffs.Select(call.Tables.Row<StageBuffConfig>).Select(buff => new
        {
            effectId = $"{buff.EffectId}",
            effectValue = $"{buff.Value}",
            name = call.Translate(buff.Name),
            des = $"{call.Translate(buff.Info)}|+{Rounding.Round(buff.Value * 100)}%",
            quality = $"{buff.Quality}",
            color = buff.Color,
            iconName = call.Translate(buff.Badge),
        }),
    ];
}
