/*
 * Turns the text columns of a skill row into typed conditions and one effect, at construction.
 * ReadEffect cuts the effect column into four lists, and ReadEach parses a list item by item, so
 * one bad item costs only itself. PassiveBaseSkill tests the conditions at a trigger and uses the
 * effect when it fires.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>A row with its packed columns read, shared by every piece that has the skill. A malformed item is left out.</summary>
public sealed class PassiveDefinition
{
    public PassiveDefinition(PassiveSkillConfig row)
    {
        // Set first, because both readers below use Row, for its text or for the id in an error.
        Row = row;
        ConditionList = ReadEach(row.Conditions, '|', SkillConditionValue.Parse);
        EffectInfo = ReadEffect();
    }

    public PassiveSkillConfig Row { get; }

    /// <summary>Any one of them fires the skill.</summary>
    public IReadOnlyList<SkillConditionValue> ConditionList { get; }

    public SkillEffect EffectInfo { get; }

    private SkillEffect ReadEffect()
    {
        // Exactly four fields are needed: "1;0;1:0.5:2;0" reads as the owner, all camps,
        // AttackRate 0.5 for 2 rounds, all directions. Any other count gives an effect that finds
        // no target.
        if (Row.Effect.Split(';') is not [var roles, var camps, var changes, var directions])
        {
            Log.Error($"PassiveSkillConfig error: {Row.Id}");
            return new SkillEffect([], [], [], []);
        }

        return new SkillEffect(
            ReadEach(roles, '|', item => (RoleType)Packed.ToInt(item)),
            ReadEach(camps, '|', item => (CampType)Packed.ToInt(item)),
            ReadEach(changes, '&', SkillAttrValue.Parse),
            ReadEach(directions, '|', item => (DirectionType)Packed.ToInt(item)));
    }

    private List<T> ReadEach<T>(string list, char separator, Func<string, T> parse)
    {
        List<T> items = [];
        foreach (string item in list.Split(separator, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                items.Add(parse(item));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                Log.Error($"PassiveSkillConfig error: {Row.Id}, '{item}' is skipped. {fault.Message}");
            }
        }

        return items;
    }
}
