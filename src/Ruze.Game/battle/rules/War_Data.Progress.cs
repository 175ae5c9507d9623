using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Rules;

// How far the battle has come: its counters, its goals, and what the result screens report.
public sealed partial class War_Data
{
    public readonly int[] ThreeStar = new int[3];
    public readonly List<Condition> ConditionList = [];
    public readonly List<StoryCondition> StoryConditionList = [];

    /// <summary>Kills by the killer's <see cref="Chess.Id"/>, then by the victim's.</summary>
    public readonly Dictionary<int, Dictionary<int, int>> KillerDictionary = [];

    /// <summary>Steps (not jumps) by <see cref="Chess.Id"/>.</summary>
    public readonly Dictionary<int, int> MoveDictionary = [];

    /// <summary>The piece kinds that the level's legend explains.</summary>
    public readonly List<int> ThisGameChess = [];

    public readonly List<int> LieZhuanGuanKaIdList = [];

    /// <summary>For each level of the open biography book, whether its extra goal was reached.</summary>
    public readonly List<bool> extTargetList = [];

    /// <summary>Kills by the human side's soldiers, by troop type less one.</summary>
    public readonly int[] SoldierKill = new int[4];

    /// <summary>Rounds played, for the rules and for the statistics; a turn is half a round.</summary>
    public float RoundIndex = 1, RoundIndexAdd = 1;

    /// <summary>What the action points are refilled to; it grows with the rounds.</summary>
    public float RoundIndexBegin = 1;

    /// <summary>Rounds left in a biography.</summary>
    public float RoundIndexLieZhuan;

    /// <summary>The story's step budget, left and at the start.</summary>
    public int NowStep, NowStepMax;

    /// <summary>Seconds played.</summary>
    public float LevelGameTime, pvptime;

    public SectionConfig? Now_Section_Data;

    /// <summary>The stage of the biography level, from 1.</summary>
    public int LieZhuanGuanKaIndex;

    /// <summary>The dialogue being shown.</summary>
    public List<TalkConfig>? TCL;

    public int TCL_index;
    public bool TalkLogic;

    /// <summary>The biography level's extra goal as "type:value".</summary>
    public string? EW_storyCondition;

    public int EW_Type, EW_Value;

    /// <summary>What the server called this battle when it was entered; sent back with the result.</summary>
    public string levelLogId = "", liezhuanLogId = "", pvpOfflineRecordId = "";

    /// <summary>The biography level, its id and the open book.</summary>
    public int liezhuanLevel, liezhuanId, sectionIndex;

    /// <summary>The final board and the way there, sent with the result.</summary>
    public string endStatus = "nodata", solveProcess = "nodata";

    /// <summary>The human side's longest chain, and the most damage of one chain.</summary>
    public int MaxDoubleRuze, MaxDoubleRuzeAttack;

    /// <summary>Active skills used by the human side.</summary>
    public int UseJiNengNum;

    /// <summary>The human side's hit points in versus.</summary>
    public int totalHp, remainHp;

    /// <summary>How many pieces of one kind another kind has killed; null when the record has no such count.</summary>
    public int? Kills(int killer, int victim) =>
        KillerDictionary.TryGetValue(killer, out var victims) && victims.TryGetValue(victim, out int count) ? count : null;

    public void RecordKills(int killer, int victim, int count) => KillerDictionary.Row(killer).Raise(victim, count);
}
