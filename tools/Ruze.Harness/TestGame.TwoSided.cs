using Ruze.Game.Battle.Scene;
using Ruze.Game.Ui.Hub.Versus;
using Ruze.Server.Arranging;

namespace Ruze.Harness;

// Biographies and versus matches, entered through the real server the way their browsers do it.
public sealed partial class TestGame
{
    /// <summary>Logged in with the line-up 3, 4 and 7, and with the sample's rows known to client and server.</summary>
    public static TestGame WithArmy(BiographySample? sample = null, Action<AccountSetup>? arrange = null, int seed = 1)
    {
        var serverTables = new TableSet();
        sample?.PutInto(serverTables);
        Action<AccountSetup> army = account => account.Level(20).LineUp(3, 4, 7).FinishTutorials();
        var game = LoggedIn(army + arrange, seed, server: options => options with { Tables = serverTables });
        sample?.PutInto(GameConfigDataBase.Tables);
        return game;
    }

    /// <summary>The human is to move in the sample's first stage, on a board without random obstacles.</summary>
    public static TestGame InBiography(BiographySample sample, Action<AccountSetup>? arrange = null, int seed = 1)
    {
        var game = WithArmy(sample, arrange, seed);
        game.EnterBiography(sample.LevelRow());
        game.RemoveObstacles();
        game.RunUntilIdle();
        return game;
    }

    /// <summary>Returns as the opening begins to play.</summary>
    public void EnterBiography(LieZhuanConfig level)
    {
        var form = new JsonObject
        {
            ["type"] = 2,
            ["level"] = level.Level,
            ["section"] = level.ChapterId,
            ["difficulty"] = level.Difficulty,
        };
        War.liezhuanLogId = Ask(LevelService.LieZhuanEnterLevel, form).Member("data").Member("levelLogInfo").Text("levelLogId");
        (War.liezhuanLevel, War.liezhuanId) = (level.Level, level.Id);
        UIManager.instance.ShowUI(nameof(War_Panel));
        EventCenter.Broadcast(eEventType.LIEZHUANGAME_INFO, level, 1);
    }

    /// <summary>Challenges the first opponent of the list, and returns as the intro begins to play.</summary>
    /// <param name="humanFirst">Fixes the draws up to that of the first move; none leaves them to the seed.</param>
    /// <param name="board">The versus screen offers only the cross.</param>
    public void EnterVersus(bool? humanFirst = null, Boards board = Boards.Cross)
    {
        var opponent = new competitorData(Ask(PKService.refreshCompetitor, null).Member("data").Items("competitorList")[0]);
        var match = Ask(PKService.newMatch, new JsonObject { ["pvpOfflineId"] = opponent.pvpOfflineId });
        if (humanFirst is { } first)
        {
            // The background and the two sides' cards come first; the formations are drawn only when they are not known.
            if (string.IsNullOrEmpty(Global_Data.Instance.formationType))
                Global_Data.Instance.formationType = "0";
            ScriptDraws(1, 1, 1, 1, 1, first ? 0 : int.MaxValue);
        }

        UIManager.instance.ShowUI(nameof(War_Panel));
        EventCenter.Broadcast(eEventType.PKGAME_INFO, (int)board + 1, match, opponent);
    }

    /// <summary>Takes away the boulders and the cell effects that a set-up has scattered.</summary>
    public void RemoveObstacles()
    {
        War.ChessList.FindAll(piece => piece.isBarrier).ForEach(War.WP.DestroyOneChess);
        foreach (var cell in War.Map_ButtonList)
            cell.BuffList.ToList().ForEach(effect => War.WP.DestroyOneMapBuff(cell, effect));
    }

    private JsonNode Ask(Action<Component, JsonObject?, Action<JsonNode?>?> request, JsonObject? form)
    {
        var replies = new List<JsonNode?>();
        request(UIManager.instance, form, replies.Add);
        RunUntil(() => replies.Count > 0);
        return replies[0] is { } reply && reply.Succeeded()
            ? reply
            : throw new PlayException($"The server refused: {replies[0].AsText()}");
    }
}
