using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;
using static Ruze.Tools.Autoplay.AutoplayRun;

namespace Ruze.Tools.Autoplay.Journey;

/// <summary>
/// Keeps the journey's time and tallies, and prints its milestones. The time is the game's: nobody stops to think here, so a
/// person gets less far in an hour.
/// </summary>
internal sealed class Diary(TestGame game)
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1), Rest = TimeSpan.FromHours(8);

    private readonly DateTimeOffset start = game.Time.GetUtcNow();
    private readonly OrderedDictionary<string, int> tally = [];
    private TimeSpan playedAtLastWait;
    private int waits;

    /// <summary>Since the start or the last wait for stamina.</summary>
    public bool HasPlayedAnHour => Played - playedAtLastWait >= Hour;

    private TimeSpan Played => game.Time.GetUtcNow() - start - (Rest * waits);

    public void Count(string deed) => tally[deed] = tally.GetValueOrDefault(deed) + 1;

    public void Note(string text) => Console.WriteLine($"  {Played:h\\:mm} {text}");

    /// <summary>The game stays open meanwhile, as on a machine that has gone to sleep.</summary>
    public void WaitForStamina(string place)
    {
        Require(Played >= Hour, $"The stamina has run out after {Played.TotalMinutes:0} minutes.");
        Note($"{place}: waits {Rest.TotalHours} hours for stamina");
        (playedAtLastWait, waits) = (Played, waits + 1);
        game.Time.Advance(Rest);
        game.Run(seconds: 3);
        game.RunUntilIdle();
    }

    public void Milestone(string name)
    {
        var (account, shown) = (game.Account, Global_Data.Instance);
        var purse = account.Purse;
        Note($"{name,-11} level {account.Level,2}, stamina {shown.physical,3}, silver {purse[Item.Money],6}, "
            + $"{account.Generals.Count,2} generals: {LineUp()}");

        var onScreen = (shown.level, shown.curExp, shown.myMoney, shown.generalSkillStoneCount);
        var stored = (account.Level, account.Exp, purse[Item.Money], purse[Item.SkillStone]);
        Require(onScreen == stored, $"Level, experience, silver and stones show as {onScreen} but are {stored}.");
    }

    /// <summary>Each general as "id:level/skill level".</summary>
    public string LineUp() =>
        string.Join(' ', game.Account.LineUp().Select(member => $"{member.Key}:{member.Value.Level}/{member.Value.SkillLevel}"));

    public void Close() => Note($"{string.Join(", ", tally.Select(deed => $"{deed.Key} {deed.Value}"))}, waits {waits}");
}
