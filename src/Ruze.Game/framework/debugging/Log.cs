namespace Ruze.Game.Framework.Debugging;

/// <summary>The on-screen debug console: the log for administrators, the choice of server, and a level reset.</summary>
internal sealed class Log : Component
{
    private ConsoleLines logs = null!;
    private Node showButton = null!;

    protected override void OnCreate()
    {
        var body = Node.Child("ALL");
        logs = new ConsoleLines(body.Child<ScrollView>("LogView").Content);
        body.Child<Button>("ClearBtn").Clicked += ResetLevel;

        showButton = Node.Child("showButton");
        showButton.Get<Button>().Clicked += () => body.SetActive(!body.ActiveSelf);

        var servers = body.Child<Dropdown>("IP");
        servers.SetSilently(ServerChoice.Apply(preset: servers.Value));
        servers.Changed += ChangeServer;
    }

    protected override void OnStart() =>
        Global_Data.Instance.canLogic = GameApp.Options.Dev || Net.AdminMode.IsStoredOn;

    protected override void OnUpdate() => showButton.SetActive(Global_Data.Instance.canLogic);

    protected override void OnLateUpdate() => logs.ShowWaiting();

    protected override void OnEnable() => Engine.Core.Log.Written += Receive;

    protected override void OnDisable() => Engine.Core.Log.Written -= Receive;

    /// <summary>
    /// Every connection and token belongs to the old server, so the game ends; the next start uses the new one.
    /// </summary>
    private static void ChangeServer(int index)
    {
        ServerChoice.Store(index);
        Global_Data.Instance.SaveVipEndTimeLook(0);
        Stage.Quit();
    }

    private void Receive(LogEntry entry)
    {
        if (entry.Level != LogLevel.Warning && Global_Data.Instance.canLogic)
            logs.Enqueue(entry);
    }

    private void ResetLevel() => LevelService.initUserLevelInfo(this, null, reply =>
    {
        if (!reply.Succeeded())
            return;

        UIManager.Tip("已回复等级");
        Global_Data.Instance.level = 1;
        Global_Data.Instance.curExp = 1;
    });
}
