using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Levels;
using Ruze.Server.Profile;
using Ruze.Tables;

namespace Ruze.Server.Arranging;

/// <summary>
/// Sets an account up for a test or a tool, through <see cref="GameServer.Arrange"/>. Each step sets just what it names:
/// nothing is charged, no reward is paid and no gate is checked.
/// </summary>
public sealed class AccountSetup
{
    private readonly Call call;

    internal AccountSetup(Call call) => this.call = call;

    /// <summary>For whatever the steps below do not cover.</summary>
    public Account Account => call.Account;

    /// <summary>Sets the player's level, with no experience towards the next and with full stamina.</summary>
    public AccountSetup Level(int level)
    {
        (Account.Level, Account.Exp) = (level, 0);
        return Set(Item.Stamina, Stamina.Ceiling(call));
    }

    public AccountSetup Money(int amount) => Set(Item.Money, amount);

    public AccountSetup Set(Item item, int count)
    {
        if (item == Item.Exp)
            Account.Exp = count;
        else
            Account.Purse[item] = count;
        return this;
    }

    /// <param name="copies">The cards held, counting the general itself.</param>
    public AccountSetup General(int id, int level = 1, int skillLevel = 1, int copies = 1)
    {
        var position = Account.Generals.GetValueOrDefault(id)?.Position ?? 0;
        Account.Generals[id] = new General { Level = level, SkillLevel = skillLevel, Copies = copies, Position = position };
        return this;
    }

    public AccountSetup Soldier(int id, int level, int skillLevel = 1)
    {
        Account.Soldiers[id] = new Soldier { Level = level, SkillLevel = skillLevel };
        return this;
    }

    /// <summary>Makes these generals the whole line-up, in this order. Those that are not owned join at level 1.</summary>
    public AccountSetup LineUp(params int[] generals)
    {
        foreach (var general in Account.Generals.Values)
            general.Position = 0;
        foreach (var (index, id) in generals.Index())
        {
            Account.Generals.TryAdd(id, new General());
            LineUpPaths.Place(call, id, index + 1);
        }

        return this;
    }

    /// <summary>Marks the volumes before this one as won, and this one up to a level.</summary>
    public AccountSetup WinCampaign(int volume, int throughLevel = int.MaxValue, int difficulty = 1, int stars = 3) =>
        Win(new Campaign(call), (volume, throughLevel), difficulty, stars);

    /// <summary>Marks the books before this one as won, and this one up to a level.</summary>
    public AccountSetup WinBiography(int book, int throughLevel = int.MaxValue, int difficulty = 1, int stars = 3) =>
        Win(new Biographies(call), (book, throughLevel), difficulty, stars);

    /// <summary>Records every tutorial as done, and names the player if that has not happened yet.</summary>
    public AccountSetup FinishTutorials()
    {
        Account.Tutorials.UnionWith(TutorialRecords.All);
        return Account.Name == "" ? Named("主公") : this;
    }

    public AccountSetup Named(string name)
    {
        Account.Name = name;
        return this;
    }

    public AccountSetup Administrator()
    {
        Account.IsAdministrator = true;
        return this;
    }

    /// <summary>Makes the next signed request fail with "tokenexpire".</summary>
    public AccountSetup ExpireTokens()
    {
        call.Tokens.RevokeAll(Account.Id);
        return this;
    }

    private AccountSetup Win(GameMode mode, (int Section, int Number) last, int difficulty, int stars)
    {
        var won = mode.Levels.Where(row => row.Difficulty == difficulty && (row.Section, row.Number).CompareTo(last) <= 0);
        foreach (var level in won)
            mode.Progress.Results[level.Id] = new LevelResult(stars, GoalMet: false);
        return this;
    }
}
