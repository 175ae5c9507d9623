using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Versus;

/// <summary>The player, the other accounts and the rivals, ranked by their score of all time or of one day.</summary>
internal sealed class Ladder
{
    public Ladder(Call call, DateOnly? day = null)
    {
        Me = Of(call.Account, day);
        Accounts = call.Accounts.OthersThan(call.Account)
            .ConvertAll(other => Of(other, day))
            .FindAll(other => other.LineUp.Count > 0);
        Rivals = call.Tables.All<RivalConfig>().ConvertAll(rival => Of(rival, day));
        Ranked = [.. Rivals.Concat(Accounts).Append(Me).OrderByDescending(entry => (entry.Tally.Score, entry.Tally.Matches))];
    }

    public Competitor Me { get; }

    public List<Competitor> Accounts { get; }

    public List<Competitor> Rivals { get; }

    public List<Competitor> Ranked { get; }

    /// <summary>A row of the opponent list or of a ranking. The own record of a day is read from "totalScore".</summary>
    public object Describe(Competitor competitor) => new
    {
        pvpOfflineId = competitor.Id,
        name = competitor.Name,
        icon = $"{competitor.Icon}",
        level = competitor.Level,
        pvpRank = Ranked.FindIndex(ranked => ranked.Id == competitor.Id) + 1,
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

    private static Competitor Of(Account account, DateOnly? day) => new(
        account.Code,
        account.Name != "" ? account.Name : account.Code,
        account.Icon,
        account.Level,
        account.Formation,
        Roster.LineUpOf(account).ToDictionary(id => id, id => account.Generals[id]),
        day is { } date ? account.Versus.Days.GetValueOrDefault(date, new Tally()) : account.Versus.Overall);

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
