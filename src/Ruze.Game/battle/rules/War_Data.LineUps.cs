namespace Ruze.Game.Battle.Rules;

// The armies, which outlive battles: the login, army and versus screens fill them and the set-ups read them.
public sealed partial class War_Data
{
    /// <summary>The titles of the eleven biography books.</summary>
    public static readonly string[] zhangName =
        ["劉備傳", "關羽傳", "張飛傳", "趙雲傳", "曹操傳", "孫策傳", "呂布傳", "周瑜傳", "諸葛亮傳", "司馬懿傳", "四聖獸傳"];

    /// <summary>The generals of the player's line-up.</summary>
    public readonly List<HeroData> ShangZhenList = [];

    /// <summary>The general in each slot of the line-up, 0 for none.</summary>
    public readonly List<int> ShangZhenIndex = [0, 0, 0, 0, 0, 0];

    /// <summary>Every general the player owns.</summary>
    public readonly List<HeroData> IHaveList = [];

    /// <summary>The versus opponent's line-up.</summary>
    public readonly List<HeroData> EnemyShangZhenList = [];

    public readonly List<SoldierData> ISoldierList = [];

    /// <summary>The player's generals as the profile screen lists them.</summary>
    public readonly List<HeroData> PKTestAll = [];

    public int GeneralsInLineUp => ShangZhenIndex.Count(general => general > 0);

    public SoldierData? SoldierOfKind(int troop) => ISoldierList.Find(record => record.Id == troop);

    /// <summary>Fetches the line-up's generals anew, since a change to one alters the bonuses of all.</summary>
    public void getUserGeneralOnBattleList(Component owner) =>
        WujiangService.getUserGeneralOnBattleList(owner, null, RefreshGenerals);

    /// <summary>The record of a general that the player owns.</summary>
    public HeroData? Owned(int generalId) => IHaveList.Find(general => general.Id == generalId);

    /// <summary>Puts a general's newer record in the place of the old one, among the owned and in the line-up.</summary>
    public void ReplaceRecords(HeroData general)
    {
        Replace(IHaveList, general);
        if (ShangZhenIndex.Contains(general.Id))
            Replace(ShangZhenList, general);
    }

    internal void RefreshGenerals(JsonNode? reply)
    {
        if (!reply.Succeeded())
            return;

        // All are read before any is stored, so that a malformed one changes nothing.
        var generals = reply.Member("data").Items("userGeneralList").Select(json => new HeroData().Init(json)).ToList();
        generals.ForEach(ReplaceRecords);
    }

    private static void Replace(List<HeroData> records, HeroData general)
    {
        int index = records.FindIndex(record => record.Id == general.Id);
        if (index >= 0)
            records[index] = general;
    }

    /// <summary>Takes over the troop types of a reply's data: all of them, or none if one can't be read.</summary>
    public void ReadSoldiers(JsonNode? data)
    {
        var soldiers = data.Items("userSoldierList").Select(record => new SoldierData().Init(record)).ToList();
        ISoldierList.Clear();
        ISoldierList.AddRange(soldiers);
    }
}
