namespace Ruze.Game.Data;

/// <summary>The player and the login, as the server last reported them. Screens read and write the fields directly.</summary>
public sealed partial class Global_Data : Singleton<Global_Data>
{
    /// <summary>The stamina that a versus challenge costs.</summary>
    public const int pvpPhysical = 3;

    /// <summary>Seconds between two refreshes of the versus opponents.</summary>
    public const int UpdateCD = 600;

    /// <summary>2 developer login, 5 partner platform, 6 store account.</summary>
    public int loginType = 2;
    public string openid = "pctest";

    /// <summary>With <see cref="sign"/>, the partner platform's proof of the login.</summary>
    public string token = "";
    public string sign = "";

    /// <summary>With <see cref="clientPort"/>, the address of the real-time server.</summary>
    public string clientIp = "";
    public string clientPort = "";

    /// <summary>True while nobody is logged in; the stamina polling rests then.</summary>
    public bool InvokeStop = true;

    /// <summary>The login screen is to log in with <see cref="isSdkReLogindata"/>, after the partner switched accounts.</summary>
    public bool isSdkReLogin;
    public string? isSdkReLogindata;

    /// <summary>How many of the replies that a login waits for are in.</summary>
    public int dataFinish;

    /// <summary>Administrator mode: opens the logging gate, the debug console and the developer buttons.</summary>
    public bool canLogic;

    public string Name = "";
    public bool isModifyName;

    /// <summary>The avatar's number.</summary>
    public string Icon = "";
    public int onlineTime;
    public int myMoney;
    public int generalSkillStoneCount;
    public int generalPositionCount;

    /// <summary>The chosen formation's number in <see cref="formationList"/>, from 1.</summary>
    public string? formationType;
    public int physical;
    public int physicalMax;
    public DateTime physicalUpdateTime;
    public int level;
    public int curExp;
    public int maxExp;

    // The stars won, and those to be had, in the campaign and in the biographies.
    public int userLevelTotalScore;
    public int levelTotalScore;
    public int userGeneralTotalScore;
    public int generalLevelTotalScore;

    /// <summary>The silk bags, "tips1" to "tips5".</summary>
    public int[] SilkBagMoney { get; } = new int[5];

    /// <summary>The troop tokens. The first two are crossed: slot 0 is "commander2" and slot 1 "commander1".</summary>
    public int[] commander { get; } = new int[4];

    public IReadOnlyList<string> formationList { get; } =
        ["一字长蛇阵", "二龙出水阵", "天地三才阵", "四门兜底阵", "五虎群羊阵", "六丁六甲阵", "七星北斗阵", "八门金锁阵", "九字连环阵", "十面埋伏阵"];

    /// <summary>
    /// Adds one entry of a reply's drop list to its counter. Entries that are no items are the screens' business.
    /// </summary>
    public void AddResource(JsonNode data)
    {
        const string ItemDrop = "2";
        var (type, id, count) = (data.Text("type"), data.Text("id"), data.Int("count"));
        if (type != ItemDrop || !int.TryParse(id, out int item))
            return;

        switch ((Item)item)
        {
            case Item.Money: myMoney += count; break;
            case Item.SkillStone: generalSkillStoneCount += count; break;
            case Item.Commander1: commander[1] += count; break;
            case Item.Commander2: commander[0] += count; break;
            case Item.Commander3: commander[2] += count; break;
            case Item.Commander4: commander[3] += count; break;
            case Item.Stamina: physical += count; break;
            case Item.Exp: curExp += count; break;
            case Item.SilkBag1: SilkBagMoney[0] += count; break;
            case Item.SilkBag2: SilkBagMoney[1] += count; break;
            case Item.SilkBag3: SilkBagMoney[2] += count; break;
        }
    }

    /// <summary>Takes over every counter from a reply's "attrInfo".</summary>
    public void ReadAttributes(JsonNode attributes)
    {
        myMoney = attributes.Int("money");
        for (int slot = 0; slot < SilkBagMoney.Length; slot++)
            SilkBagMoney[slot] = attributes.Int($"tips{slot + 1}");
        generalPositionCount = attributes.Int("generalPositionCount");
        generalSkillStoneCount = attributes.Int("generalSkillStoneCount");
        if (attributes.Has("formationType"))
            formationType = attributes.Text("formationType");
        commander[0] = attributes.Int("commander2");
        commander[1] = attributes.Int("commander1");
        commander[2] = attributes.Int("commander3");
        commander[3] = attributes.Int("commander4");
        physical = attributes.Int("physical");
        physicalMax = attributes.Int("physicalMax");
        physicalUpdateTime = CommonUtil.convertLongDateTime(attributes.Long("physicalUpdateTime") * 1000);
        Debuger.Log($"{physicalUpdateTime}");
        level = attributes.Int("level");
        curExp = attributes.Int("curExp");
        maxExp = attributes.Int("maxExp");
    }
}
