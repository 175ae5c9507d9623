using System.Text.Json.Serialization;

namespace Ruze.Tools.Kills;

/// <summary>One request as the killed process told of it.</summary>
/// <param name="Status">Null if no reply had come.</param>
/// <param name="Account">The stored account after the reply.</param>
internal sealed record Exchange(string Path, string Form, string? Status = null, string? Account = null)
{
    /// <summary>It pays, and may do so only once.</summary>
    [JsonIgnore]
    public bool IsClaim => IsPurchase || Path is "/level/finishLevel" or "/generalLevel/finishLevel"
        or "/pvpOffline/submitResult" or "/dailytask/receiveDailyTaskReward";

    [JsonIgnore]
    public bool IsPurchase => Path == "/market/buyMarketGeneralAreaInfo";
}
