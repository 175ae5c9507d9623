namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>An opponent, a player in a ranking or a past match, as the versus lists describe them.</summary>
public sealed class competitorData
{
    /// <summary>Sent with a challenge; in a match record, the record's id.</summary>
    public readonly string? pvpOfflineId;

    public readonly string name;

    /// <summary>The avatar: a general's id, as text.</summary>
    public readonly string icon;

    public readonly int levelScore, matchScore, totalScore;
    public readonly int matchCount, winCount, lossCount;
    public readonly int pvpRank, level;
    public readonly string? createdate;
    public readonly List<generalData> generalDataList;

    public competitorData(JsonNode data)
    {
        // A match record has both players. The list shows the other one, who is "enemy" to whoever started the match.
        bool showsEnemy = data.Text("isStarter", "") != "0";
        pvpOfflineId = Optional("pvpOfflineId") ?? Optional("pvpOfflineRecordId");
        name = (showsEnemy ? Optional("enemyName") : null) ?? data["name"].AsText();
        createdate = Optional("createdate");
        icon = Shown("icon");
        level = WholeNumber(Shown("level"));
        levelScore = Count("levelScore");
        totalScore = Count("totalScore");
        matchScore = data.Has("matchScore") ? Count("matchScore") : totalScore;
        matchCount = Count("matchCount");
        winCount = Count("winCount");
        lossCount = Count("lossCount");
        pvpRank = WholeNumber(data["pvpRank"].AsText());
        generalDataList = [.. data.Items("generalList").Select(general => new generalData(general))];

        string? Optional(string key) => data.Has(key) ? data.Text(key) : null;

        string Shown(string key) => ((showsEnemy ? data[$"enemy{char.ToUpper(key[0])}{key[1..]}"] : null) ?? data[key]).AsText();

        int Count(string key) => data.Has(key) ? WholeNumber(Shown(key)) : 0;
    }

    /// <summary>
    /// A player typed the name, so it is shown as it was typed. The rivals that come with the game are named in its own
    /// texts, which follow the reader's script.
    /// </summary>
    public static bool TypedName(string name) =>
        !GameConfigDataBase.GetConfigDatas<RivalConfig>().Exists(rival => rival.Name == name);

    /// <summary>The divisor of the win rate.</summary>
    public int matchCountChu => matchCount == 0 ? 1 : matchCount;

    internal static int WholeNumber(string text) => int.TryParse(text, out int number) ? number : 0;
}
