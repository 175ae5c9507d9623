using Ruze.Server.Accounts;
using Ruze.Server.Profile;
using Ruze.Server.Storage;
using Ruze.Tables;

namespace Ruze.Server.Http;

/// <summary>All that a handler works with during one request, inside the request's transaction.</summary>
internal sealed class Call(ServerOptions options, Database database, Random random, Form form, UnreadableStandings unreadable)
{
    private Account? account;

    public ServerOptions Options => options;

    public TableSet Tables => options.Tables;

    public Form Form => form;

    public Random Random => random;

    public AccountStore Accounts { get; } = new(database);

    public TokenStore Tokens { get; } = new(database);

    public StandingStore Standings { get; } = new(database, options.Tables, unreadable);

    /// <summary>Read once, so that a request never straddles midnight.</summary>
    public DateTimeOffset Now { get; } = options.Clock.GetLocalNow();

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    /// <summary>The name and port by which the request reached the server.</summary>
    public (string Host, int Port) Reached { get; set; }

    /// <summary>The caller's account. Changes to it are saved when the request succeeds.</summary>
    public Account Account => account ?? throw new InvalidOperationException("Nobody is logged in on this path.");

    /// <summary>
    /// The token issued at the login of an account that was there before it, so that his next request does not wait
    /// among strangers. A new account's is not: a flood of logins that each make one would gain nothing by it.
    /// </summary>
    public string? ReturnersToken { get; set; }

    /// <summary>Makes an account the caller's and brings it up to the present.</summary>
    public void Enter(Account entered)
    {
        account = entered;
        Stamina.Regenerate(this);
        if (entered.Daily.Day != Today)
            entered.Daily = new DailyState { Day = Today, FeaturedGeneral = random.Pick([.. entered.Generals.Keys]) };
    }

    public void Save()
    {
        if (account != null)
            Accounts.Save(account);
    }

    /// <summary>The text of a language key in the caller's script. A text that is no key stands for itself.</summary>
    public string Translate(string key) => Tables.Find<LanguageConfig>(key) is not { } row ? key
        : (account?.Settings.Language == PlayerSettings.Traditional ? row.Fanti : row.Jianti).Replace('@', '\n');
}
