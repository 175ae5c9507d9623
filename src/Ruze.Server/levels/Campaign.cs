using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>The story campaign. A volume opens at all difficulties at once.</summary>
internal sealed class Campaign(Call call)
    : GameMode(call, call.Account.Campaign, call.Tables.All<SectionConfig>().Select(Level.Of))
{
    public override int Type => 1;

    public override int ReportedStars(Level level)
    {
        var row = Call.Tables.Row<SectionConfig>(level.Id);
        Refusal.Unless(Call.Form.OptionalText("finishCondition") == row.ConditionFinish, Status.ConditionMismatch);

        // A silk bag can give one step back before any is spent, and some cells cost steps beyond the budget.
        var thresholds = Packed.Ints(row.ConditionInfo);
        var left = thresholds[2] - Call.Form.Int("step", min: -1);
        return left > thresholds[1] ? 3 : left > thresholds[0] ? 2 : 1;
    }

    public override IEnumerable<Deed> DeedsOfWin() => [Deed.WinCampaign];

    protected override bool IsEarned(int section, int difficulty) =>
        Enumerable.Range(1, Level.Difficulties).Any(any => IsFinished(section - 1, any));

    protected override int PlayerLevelFor(int section, int difficulty) => Call.Tables.LevelFor(Feature.Volume, section);
}
