using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Storage;
using Ruze.Tables;

namespace Ruze.Server.Versus;

/// <summary>
/// The player, the other accounts and the rivals, ranked by their score of all time or of one day, then by their
/// matches. Of equals, the rivals come first, then the accounts in the order in which they were made, then the player.
/// </summary>
internal sealed class Ladder
{
    private readonly StandingStore standings;
    private readonly long me;
    private readonly DateOnly? day;

    public Ladder(Call call, DateOnly? day = null)
    {
        (standings, me, this.day) = (call.Standings, call.Account.Id, day);
        var own = Card.Of(call.Account);
        Me = day is { } date ? own with { Tally = call.Account.Versus.Days.GetValueOrDefault(date, new Tally()) } : own;
        Rivals = call.Tables.All<RivalConfig>().ConvertAll(rival => Of(rival, day));
    }

    public Competitor Me { get; }

    public List<Competitor> Rivals { get; }

    /// <summary>The head of the ranking, best first.</summary>
    public List<Competitor> Best(int count) =>
        [.. Rivals.Concat(standings.Best(me, day, count)).Append(Me).OrderByDescending(Key).Take(count)];

    /// <summary>The other accounts nearest to the player in strength; of all time, as opponents are.</summary>
    public List<Competitor> NearestAccounts(int count) => standings.Nearest(me, Me.Strength, count);

    public Competitor? Find(string id) => Rivals.Find(rival => rival.Id == id)
        ?? (standings.Find(me, Card.AccountOf(id)) is { } found && found.Id == id ? found : null);

    /// <summary>A row of the opponent list or of a ranking. The own record of a day is read from "totalScore".</summary>
    public object Describe(Competitor competitor, int? place = null) => new
    {
        pvpOfflineId = competitor.Id,
        name = competitor.Name,
        icon = $"{competitor.Icon}",
        level = competitor.Level,
        pvpRank = place ?? PlaceOf(competitor),
        matchScore = competitor.Tally.Score,
        totalScore = competitor.Tally.Score,
        matchCount = competitor.Tally.Matches,
        winCount = competitor.Tally.Wins,
        lossCount = competitor.Tally.Losses,
        generalList = GeneralList(competitor),
    };

    public static object GeneralList(Competitor competitor) => Roster.LineUpOf(competitor.LineUp).ConvertAll(id => new
    {
        generalId = $"{id}",
        position = $"{competitor.LineUp[id].Position}",
        level = competitor.LineUp[id].Level,
        quality = 1,
        curSkillLevel = competitor.LineUp[id].SkillLevel,
        count = competitor.LineUp[id].Copies,
    });

    private static (int Score, int Matches) Key(Competitor competitor) => (competitor.Tally.Score, competitor.Tally.Matches);

    /// <summary>One more than the number of those who stand before.</summary>
    private int PlaceOf(Competitor competitor)
    {
        var key = Key(competitor);
        var rival = Rivals.FindIndex(rival => rival.Id == competitor.Id);
        var isMe = ReferenceEquals(competitor, Me);
        var rivalsAhead = Rivals.Index().Count(other => Key(other.Item).CompareTo(key) switch
        {
            > 0 => true,
            0 => rival < 0 || other.Index < rival,
            _ => false,
        });
        var meAhead = !isMe && Key(Me).CompareTo(key) > 0 ? 1 : 0;

        // Of the accounts with the same tally, those made earlier stand before another account, and all before the player.
        var before = isMe ? long.MaxValue : rival >= 0 ? 0 : Card.AccountOf(competitor.Id);
        return 1 + rivalsAhead + meAhead + standings.CountAhead(me, day, competitor.Tally, before);
    }

    private static Competitor Of(RivalConfig rival, DateOnly? day)
    {
        var generals = Packed.Ints(rival.Generals);
        var lineUp = generals.Index().ToDictionary(
            slot => slot.Item,
            slot => new General { Level = rival.GeneralLevel, SkillLevel = rival.SkillLevel, Position = slot.Index + 1 });
        var tally = day is { } date ? DayOf(rival, date) : new Tally(rival.Score, rival.Wins, rival.Losses);
        return new Competitor($"rival-{rival.Id}", rival.Name, generals[0], rival.Level, rival.Formation, lineUp, tally);
    }

    /// <summary>A rival's day is made up from his id and the date, so it reads the same whenever it is asked for.</summary>
    private static Tally DayOf(RivalConfig rival, DateOnly day)
    {
        var dice = new Random(day.DayNumber * 1009 + rival.Id * rival.Id);
        var tally = new Tally();
        for (var matches = dice.Next(8); matches > 0; matches--)
        {
            var won = dice.Next(rival.Wins + rival.Losses) < rival.Wins;
            tally = tally.After(won, Scoring.Points(won, advantage: 0));
        }

        return tally;
    }
}
