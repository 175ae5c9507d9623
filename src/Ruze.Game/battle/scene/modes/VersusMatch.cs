namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>What the server answers to a challenge.</summary>
/// <param name="RecordId">Sent back with the result.</param>
/// <param name="Formation">The opponent's; may be empty.</param>
/// <param name="Opponents">In the order of their starting cells.</param>
internal sealed record VersusMatch(string RecordId, string Formation, List<HeroData> Opponents)
{
    /// <summary>The starting cells of one side. Generals beyond them stay at home.</summary>
    public const int Slots = 6;

    /// <summary>None when the reply is malformed or names a general whom the tables lack.</summary>
    public static VersusMatch? TryRead(JsonNode reply)
    {
        try
        {
            var data = reply.Member("data");
            var opponents = data.Items("enemyUserGeneralOnBattle").Take(Slots).Select(json => new HeroData().Init(json)).ToList();
            opponents.ForEach(general => ArmyPieces.RowOfGeneral(general.Id));
            string recordId = data.Member("newPvpOfflineRecord").Text("pvpOfflineRecordId");
            return new VersusMatch(recordId, data.Text("enemyFormationType", ""), opponents);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException or InvalidDataException)
        {
            Log.Warning($"The versus match cannot be set up: {error.Message}");
            return null;
        }
    }
}
