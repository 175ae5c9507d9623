using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>The generals' biographies. Each difficulty goes through the books by itself.</summary>
internal sealed class Biographies(Call call)
    : GameMode(call, call.Account.Biographies, call.Tables.All<LieZhuanConfig>().Select(Level.Of))
{
    public override int Type => 2;

    /// <summary>One star for the win, one for speed and one for losing no general.</summary>
    public override int ReportedStars(Level level)
    {
        var thresholds = Packed.Ints(Call.Tables.Row<LieZhuanConfig>(level.Id).Star);
        var (roundsToSpare, budget) = (thresholds[0], thresholds[1]);
        var fast = Call.Form.Int("step") <= budget - roundsToSpare;
        return 1 + (fast ? 1 : 0) + (Call.Form.Flag("isGeneralAllAlive") ? 1 : 0);
    }

    public override IEnumerable<Deed> DeedsOfWin() => Roster.LineUpOf(Call.Account).Contains(Call.Account.Daily.FeaturedGeneral)
        ? [Deed.WinBiography, Deed.WinWithFeaturedGeneral]
        : [Deed.WinBiography];

    /// <summary>A book that unlocks earlier than the one before it (the holy beasts) stands outside the sequence.</summary>
    protected override bool IsEarned(int section, int difficulty) =>
        IsFinished(section - 1, difficulty) || BookLevel(section) < BookLevel(section - 1);

    protected override int PlayerLevelFor(int section, int difficulty) =>
        Math.Max(BookLevel(section), Call.Tables.LevelFor(Feature.BiographyDifficulty, difficulty));

    private int BookLevel(int book) => Call.Tables.LevelFor(Feature.Book, book);
}
