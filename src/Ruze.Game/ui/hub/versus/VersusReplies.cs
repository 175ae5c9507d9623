namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>How the versus screens treat the server's replies.</summary>
internal static class VersusReplies
{
    /// <summary>A reply handler that logs a success and hands its "data" on; anything else gets the one failure tip.</summary>
    public static Action<JsonNode?> Loaded(string? logLine, Action<JsonNode> onData, Action? onFailure = null)
    {
        return Replies.OnSuccess(HandOn, TellIfFailed);

        void HandOn(JsonNode reply)
        {
            if (logLine != null)
                Debuger.Log(logLine + reply.AsText());
            onData(reply.Member("data"));
        }

        void TellIfFailed(bool succeeded)
        {
            if (succeeded)
                return;

            UIManager.Tip("拉取失败");
            onFailure?.Invoke();
        }
    }

    /// <summary>Fetches the player's standing over all matches.</summary>
    public static void LoadOwnRecord(Component caller, Action<JsonNode> onRecord) =>
        PKService.getUserInfo(caller, null, Loaded("获取当前玩家离线pvp信息：", data => onRecord(data.Member("pvpOfflineInfo"))));
}
