using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Tools.Books;

/// <summary>
/// Works out from the reward and cost tables what army a player has when he comes to a level. He is a modest one: he wins
/// each biography once, keeps the first generals that join him, and has nothing from the campaign but his level, and
/// nothing from tasks, chests, goals, the market or versus. His soldiers stay untrained.
/// </summary>
internal sealed class Career
{
    private const int BiographyMode = 2, LevelsInABook = 10;

    /// <summary>A book's next difficulty is meant to be played about three books later.</summary>
    private const float BooksBetweenDifficulties = 3.1f;

    /// <summary>The holy beasts stand outside the sequence: they are meant for its middle, and nobody has to beat them.</summary>
    private const float PlaceOfTheBeasts = 5.5f;

    private static readonly int[] Starters = [3, 4, 7];

    private readonly TableSet tables;
    private readonly List<int> owned = [.. Starters];
    private readonly List<Veteran> lineUp = [];
    private readonly Dictionary<int, int> cards = [];
    private readonly Dictionary<Item, float> purse = [];
    private int playerLevel, wins;

    private Career(TableSet tables) => this.tables = tables;

    public static Army StartingArmy(TableSet tables) => ArmyAt(tables, book: 1, level: 1, difficulty: 1);

    public static Army ArmyAt(TableSet tables, int book, int level, int difficulty)
    {
        var career = new Career(tables);
        var shelf = tables.All<LevelRewardConfig>().FindAll(row => row.Mode == BiographyMode && row.Difficulty <= difficulty);
        var current = shelf.Single(row => row.ChapterId == book && row.Difficulty == difficulty);
        foreach (var earlier in shelf.Where(row => row.ChapterId < BookFiles.Books && Place(row) < Place(current)).OrderBy(Place))
            career.Play(earlier, LevelsInABook);
        career.Play(current, level - 1);
        return new Army(career.playerLevel, career.lineUp);
    }

    private static float Place(LevelRewardConfig book) =>
        (book.ChapterId < BookFiles.Books ? book.ChapterId : PlaceOfTheBeasts)
        + ((book.Difficulty - 1) * BooksBetweenDifficulties);

    private void Play(LevelRewardConfig book, int levels)
    {
        RiseTo(tables.LevelFor(Feature.Book, book.ChapterId));
        RiseTo(tables.LevelFor(Feature.BiographyDifficulty, book.Difficulty));
        Train();
        for (int level = 1; level <= levels; level++)
        {
            Collect(book.FirstWin);
            Collect(book.Bonus, chance: 1f / Packed.Items(book.Bonus).Length);
            cards[lineUp[wins++ % lineUp.Count].General.Id] += book.LineUpCards;
            if (Packed.IntPairs(book.Recruits).ToDictionary().TryGetValue(level, out int recruit) && !owned.Contains(recruit))
                owned.Add(recruit);
            Train();
        }
    }

    private void RiseTo(int level)
    {
        while (playerLevel < level)
            Collect(tables.Find<PlayerLevelConfig>(++playerLevel)!.Reward);
        foreach (int id in owned.Take(tables.SlotsAt(playerLevel)).Where(id => cards.TryAdd(id, 0)))
            lineUp.Add(new Veteran(tables.Find<HeroConfig>(id)!));
    }

    private void Collect(string items, float chance = 1)
    {
        foreach (var (item, count) in Packed.IntPairs(items))
            purse[(Item)item] = purse.GetValueOrDefault((Item)item) + (count * chance);
    }

    private void Train()
    {
        for (int slot = 0; slot < lineUp.Count; slot++)
        {
            while (Strengthened(lineUp[slot]) is { } stronger)
                lineUp[slot] = stronger;
        }

        for (int slot = 0; slot < lineUp.Count; slot++)
            lineUp[slot] = Taught(lineUp[slot]) ?? lineUp[slot];
    }

    private Veteran? Strengthened(Veteran veteran)
    {
        if (tables.Find<HeroXiaoHaoConfig>(veteran.Level) is not { } cost || cards[veteran.General.Id] < cost.carNum1
            || !TryPay(cost.carMoney1))
        {
            return null;
        }

        cards[veteran.General.Id] -= cost.carNum1;
        return veteran with { Level = veteran.Level + 1 };
    }

    private Veteran? Taught(Veteran veteran) =>
        tables.Find<HeroJiNengExpendConfig>(veteran.SkillLevel) is { } cost && veteran.Level >= cost.Level1
        && TryPay(cost.Money1, cost.Stone1)
            ? veteran with { SkillLevel = veteran.SkillLevel + 1 }
            : null;

    private bool TryPay(int money, int stones = 0)
    {
        if (purse[Item.Money] < money || purse[Item.SkillStone] < stones)
            return false;

        purse[Item.Money] -= money;
        purse[Item.SkillStone] -= stones;
        return true;
    }
}
