namespace Ruze.Game.Net.Upkeep;

/// <summary>
/// Sits on the root canvas for the whole run, renews the login token and keeps the stamina in step with the server.
/// </summary>
public sealed class CanvasManager : Component
{
    private const float TokenSeconds = 3600;
    private const float StaminaSeconds = 120;

    private DateTimeOffset updateTokenTime = Clock.UtcNow;

    /// <summary>A stamina request is in flight.</summary>
    private bool updatePhysicalTimeLogic;

    /// <summary>Seconds until the stamina is looked at again.</summary>
    private float updatePhysicalTime;

    private static double StaminaAge => (Clock.Now - Global_Data.Instance.physicalUpdateTime).TotalSeconds;

    private bool MayAskForStamina => !updatePhysicalTimeLogic && !Global_Data.Instance.InvokeStop;

    protected override void OnStart() => StartRoutine(IPManager.LookUp());

    protected override void OnUpdate()
    {
        if ((Clock.UtcNow - updateTokenTime).TotalSeconds > TokenSeconds)
            RefreshToken();

        if (!MayAskForStamina)
            return;

        updatePhysicalTime = Math.Max(updatePhysicalTime - Clock.Delta, 0);
        if (updatePhysicalTime == 0 && StaminaAge > StaminaSeconds)
        {
            Debuger.Log(StaminaAge);
            AskForStamina();
        }
    }

    protected override void OnPause(bool paused)
    {
        Debuger.Log(paused ? paused : "start...!!!!!!!!!!");
        if (!paused && MayAskForStamina)
            AskForStamina();
    }

    private void RefreshToken()
    {
        updateTokenTime = Clock.UtcNow;
        LoginService.updateToken(this, null, reply =>
        {
            if (reply.Succeeded())
                CommonUtil.refreshToken(reply["data"].Long("newTimestamp"), reply["data"].Text("newToken"));
        });
    }

    private void AskForStamina()
    {
        updatePhysicalTimeLogic = true;
        LoginService.updatePhysical(this, null, ReadStamina);
    }

    private void ReadStamina(JsonNode? reply)
    {
        updatePhysicalTimeLogic = false;
        updatePhysicalTime = StaminaSeconds;
        if (!reply.Succeeded())
            return;

        var (player, data) = (Global_Data.Instance, reply["data"]);
        player.physical = data.Int("newPhysical", player.physical);
        if (!data.Has("updatePhysicalTime"))
            return;

        // A time that is already stale keeps the pause; otherwise every frame would ask again.
        player.physicalUpdateTime = CommonUtil.convertLongDateTime(data.Long("updatePhysicalTime") * 1000);
        if (StaminaAge <= StaminaSeconds)
            updatePhysicalTime = 0;
    }
}
