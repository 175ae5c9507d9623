namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>The passive skill table, unpacked once for the whole run.</summary>
public sealed class PassiveSkillManager : SceneSingleton<PassiveSkillManager>
{
    private readonly Dictionary<int, PassiveDefinition> PassiveSkillMap = [];

    /// <summary>In table order.</summary>
    public List<PassiveSkillConfig> PassiveSkillList { get; private set; } = [];

    /// <summary>Asking for the instance is what loads the table; the loading screen calls this to have that done early.</summary>
    public void Init() { }

    public PassiveSkillConfig? GetSkillConfig(int skillId) => GetDefinition(skillId)?.Row;

    public PassiveDefinition? GetDefinition(int skillId) => PassiveSkillMap.GetValueOrDefault(skillId);

    protected override void OnCreate()
    {
        base.OnCreate();
        PassiveSkillList = GameConfigDataBase.GetConfigDatas<PassiveSkillConfig>();
        foreach (var row in PassiveSkillList)
            PassiveSkillMap[row.Id] = new PassiveDefinition(row);
    }
}
