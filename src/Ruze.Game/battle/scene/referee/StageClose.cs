namespace Ruze.Game.Battle.Scene.Referee;

/// <summary>Closes a cleared biography stage: the pieces cheer, the server is told, and it offers three stage buffs.</summary>
internal sealed class StageClose(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    /// <summary>From the cheer until a buff is picked, or until the server has failed to take the stage.</summary>
    public bool IsUnderWay { get; private set; }

    public void Begin(bool withVersion = false)
    {
        if (IsUnderWay)
            return;

        IsUnderWay = true;
        WarPanel.StageRetry.Node.SetActive(false);
        foreach (var piece in War.ChessList.Where(piece => !piece.isBarrier))
            piece.Node.JumpTo(piece.Node.Position, 1, 2, 1);
        WarPanel.After(1, () => Report(withVersion));
    }

    public void Reset() => IsUnderWay = false;

    private void Report(bool withVersion)
    {
        var level = WarPanel.NowLieZhuanConfig!;
        var form = new JsonObject
        {
            ["levelLogId"] = War.liezhuanLogId,
            ["level"] = level.Level,
            ["difficulty"] = level.Difficulty,
            ["section"] = level.ChapterId,
            ["part"] = War.LieZhuanGuanKaIndex,
            ["finishCondition"] = "nodata",
            ["time"] = (int)War.LevelGameTime,
            ["step"] = (int)War.RoundIndex,
            ["endStatus"] = War.endStatus,
            ["solveProcess"] = War.solveProcess,
        };
        if (withVersion)
            form["version"] = Constant.Base_VERSION_Android;

        War.MapLock = true;
        LevelService.LieZhuanFinishLevelPart(WarPanel, form, WarPanel.ForThisBattle<JsonNode?>(TakeReply));
    }

    private void TakeReply(JsonNode? reply)
    {
        War.MapLock = false;
        if (reply.Succeeded() && TryOffer(reply!))
            return;

        // On the computer's turn nothing else would ever ask the referee again.
        Debuger.Log("获取buff列表失败！！");
        IsUnderWay = false;
        WarPanel.StageRetry.Node.SetActive(true);
    }

    private bool TryOffer(JsonNode reply)
    {
        Debuger.Log(reply.AsText());
        var stage = (reply["data"] as JsonObject)?["levelPartInfo"] as JsonObject;
        if (!stage.Has("levelPartLogId") || !WarPanel.TryShowOffer(stage))
            return false;

        WarPanel.levelPartLogId = stage.Text("levelPartLogId");
        return true;
    }
}
