/*
 * Plays the part of the game's client in the tests: it logs in when constructed, keeps the token,
 * and signs each later request with it. Send returns the whole reply, Do insists on success and
 * returns its data, and IsRefused expects a given refusal. The helpers for levels and matches
 * build on Do and work in two steps: Enter or Challenge yields an id, and Result or MatchResult
 * puts that id into the form that ends the fight. Account and Snapshot bypass the requests and
 * look into the running server.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Ruze.Server.Arranging;
using Ruze.Server.Login;

namespace Ruze.Server.Tests.Support;

/// <summary>A logged-in client that signs its requests.</summary>
internal sealed class Player
{
    private readonly TestServer server;
    private readonly string openId;

    public Player(TestServer server, string openId)
    {
        (this.server, this.openId) = (server, openId);
        // The login goes out unsigned, as the token that signing needs comes only with its reply.
        Login = server.Post("/login/login", new { type = 6, unionId = openId })["data"]!;
        Token = Login.Text("baseInfo.token");
    }

    public JsonNode Login { get; }

    /// <summary>
    /// Can be set, so that a test may sign with a token other than the one from its login.
    /// </summary>
    public string Token { get; set; }

    /// <summary>
    /// Asks the running server anew on each use, so a value kept from before a request should not
    /// be taken for the present state.
    /// </summary>
    public Account Account => server.Running.Inspect(Credential.Store(openId))!;

    /// <summary>The whole stored account as text, to see that nothing changed.</summary>
    public string Snapshot => JsonSerializer.Serialize(Account);

    public int this[Item item] => Account.Purse[item];

    public void Arrange(Action<AccountSetup> arrange) => server.Running.Arrange(Credential.Store(openId), arrange);

    [SuppressMessage("Security", "CA5351", Justification = "The protocol's checksum.")]
    public JsonObject Signed(string path, object? form = null, TimeSpan skew = default)
    {
        // Uses the test's clock, not the machine's; skew moves the time in the signature and in
        // the body together.
        var time = (server.Clock.GetUtcNow() + skew).ToUnixTimeMilliseconds();
        var body = JsonSerializer.SerializeToNode(form ?? new object())!.AsObject();
        // The hash covers the time in steps of ten seconds, while the body carries full
        // milliseconds. At the clock's start, 1741140000000 is sent and 174114000 is hashed.
        var signed = Encoding.UTF8.GetBytes($"{path}/token={Token}&timestamp={time / 10000}");
        body["_sign"] = Convert.ToHexStringLower(MD5.HashData(signed));
        body["_tokenCode"] = Token;
        body["_timestamp"] = time;
        return body;
    }

    public JsonNode Send(string path, object? form = null) => server.Post(path, Signed(path, form));

    /// <summary>The data of a request that has to succeed.</summary>
    public JsonNode Do(string path, object? form = null)
    {
        var reply = Send(path, form);
        Assert.True(reply.Status() == "success", $"{path}: {reply.Status()}");
        return reply["data"]!;
    }

    /// <summary>Asserts the word of refusal, and that the account is as it was.</summary>
    public void IsRefused(string status, string path, object? form = null)
    {
        var before = Snapshot;
        Assert.Equal(status, Send(path, form).Status());
        Assert.Equal(before, Snapshot);
    }

    public static object Place(Mode mode, int section, int level, int difficulty = 1) =>
        new { type = mode.Type, section, level, difficulty };

    public string Enter(Mode mode, int section, int level, int difficulty = 1) =>
        Do(mode.Prefix + "/enterLevel", Place(mode, section, level, difficulty)).Text("levelLogInfo.levelLogId");

    /// <summary>
    /// The finish condition is the one the fixture's levels ask for, so a result meets it by
    /// default. The story condition "nodata" matches no fixture goal; pass FixtureLevels.Goal to
    /// meet the campaign's.
    /// </summary>
    public static object Result(
        string levelLogId, bool won = true, int step = 1, bool allAlive = true, string storyCondition = "nodata") =>
        new
        {
            levelLogId,
            finishCondition = FixtureLevels.Condition,
            storyCondition,
            time = 30,
            step,
            isFinishLevel = won ? 1 : 0,
            isGeneralAllAlive = allAlive ? 1 : 0,
        };

    /// <summary>Plays a level to three stars and returns the "levelInfo".</summary>
    public JsonNode Win(Mode mode, int section, int level, int difficulty = 1, string goal = "nodata") =>
        Do(mode.Prefix + "/finishLevel", Result(Enter(mode, section, level, difficulty), storyCondition: goal))["levelInfo"]!;

    /// <summary>
    /// Both flags are texts with "1" for yes and "2" for no, unlike the 1 and 0 of a level's
    /// result.
    /// </summary>
    public static object MatchResult(string pvpOfflineRecordId, bool won = true, bool foughtOut = true) =>
        new { pvpOfflineRecordId, isWin = won ? "1" : "2", detailResult = foughtOut ? "1" : "2", time = 60 };

    /// <summary>
    /// Works without asking for the list of rivals first. The returned record id is what
    /// MatchResult needs.
    /// </summary>
    public string Challenge(string pvpOfflineId = "rival-1") =>
        Do("/pvpOffline/newMatch", new { pvpOfflineId }).Text("newPvpOfflineRecord.pvpOfflineRecordId");
}

/// <summary>
/// Ties a kind of level to the number sent as its type, the start of its request paths and its
/// section sizes, so one helper can play both kinds.
/// </summary>
internal sealed record Mode(int Type, string Prefix, int[] Sizes)
{
    public static readonly Mode Campaign = new(1, "/level", FixtureLevels.Volumes);
    public static readonly Mode Biography = new(2, "/generalLevel", FixtureLevels.Books);
}
