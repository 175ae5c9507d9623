/*
 * Fetches the player's line-up, soldiers, function list and finished tutorials after a login.
 * Start resets the shared counter and asks for the line-up; when that has been read, GetData sends
 * the other three requests together. Counted wraps each callback and raises the counter, which
 * LoginUI polls until it reaches Count.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Net.Login;

/// <summary>
/// The four replies that the hub needs, for one login attempt. They are counted in <see cref="Global_Data.dataFinish"/>;
/// once the attempt is abandoned, its late replies change nothing.
/// </summary>
internal sealed class FirstLoads(Component owner, bool skipsTutorial)
{
    public const int Count = 4;

    private bool abandoned;

    public void Start()
    {
        Global_Data.Instance.dataFinish = 0;
        WujiangService.getUserGeneralOnBattleList(owner, null, Counted("getUserGeneralOnBattleList", data =>
        {
            ReadLineUp(data);
            GetData();
        }));
    }

    public void Abandon() => abandoned = true;

    private static void ReadLineUp(JsonNode? data)
    {
        var generals = data.Items("userGeneralList").Select(record => new HeroData().Init(record)).ToList();
        var army = War_Data.Instance;
        // Both the list and the slots are emptied first, so a slot that the reply doesn't mention
        // ends as 0 and keeps no earlier general.
        army.ShangZhenList.Clear();
        for (int slot = 0; slot < army.ShangZhenIndex.Count; slot++)
            army.ShangZhenIndex[slot] = 0;

        // Positions count from 1 and slots from 0: position 3 fills slot 2. A general at position
        // 0, or beyond the last slot, is left out.
        foreach (var general in generals.Where(general => general.position >= 1 && general.position <= army.ShangZhenIndex.Count))
        {
            army.ShangZhenIndex[general.position - 1] = general.Id;
            army.ShangZhenList.Add(general);
        }
    }

    private void GetData()
    {
        WujiangService.getUserSoldierList(owner, null, Counted("getUserSoldierList", War_Data.Instance.ReadSoldiers));
        LoginService.getFuncList(owner, null, Counted("getFuncList", read: null));
        LevelService.getUserGuideList(owner, null, Counted("getUserGuideList", ReadTutorials));
    }

    private void ReadTutorials(JsonNode? data)
    {
        var done = data.Items("userGuideList").Select(record => record.Text("node"));
        var lessons = TutorialRecords.All.Where(record => record != TutorialRecords.Opening);
        // When skipping, the lessons are merged with the server's list without duplicates. The
        // opening is not added, so it appears only if the server reports it.
        Global_Data.Instance.UserGuideList = [.. skipsTutorial ? done.Union(lessons) : done];
        if (skipsTutorial)
            UIManager.Tip("已跳过新手教程");
    }

    private Action<JsonNode?> Counted(string name, Action<JsonNode?>? read) => reply =>
    {
        // The counter is shared between attempts, so a late reply from an old one would otherwise
        // count towards the new one.
        if (abandoned)
            return;

        if (!reply.Succeeded())
        {
            Debuger.Log($"{name}失败");
            return;
        }

        // Reading comes before counting: a reply whose reading throws is not counted, and the hub
        // can't open on data that isn't stored yet.
        read?.Invoke(reply["data"]);
        Global_Data.Instance.dataFinish++;
    };
}
