/*
 * Turns a set of generals and the config tables into the records sent to the client, with growth
 * by level and line-up bonuses worked out. Record and Records first find the combinations that the
 * whole line-up has reached, then Describe builds each record with them. The set need not be the
 * account's own: a preview passes a copy with one level changed. An id must be a key of the set,
 * since Describe looks it up without a fallback.
 */
using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>Some generals, the player's or an opponent's, and their records as the client reads them.</summary>
internal sealed class Roster(TableSet tables, IReadOnlyDictionary<int, General> generals)
{
    public static Roster Of(Call call) => new(call.Tables, call.Account.Generals);

    /// <summary>The owned general that the request names.</summary>
    public static (int Id, General General) Requested(Call call)
    {
        // The general returned is the account's own object, so whatever a handler sets on it
        // changes the account.
        var id = call.Form.Int("generalId");
        return (id, call.Account.Generals.GetValueOrDefault(id) ?? throw new Refusal(Status.GeneralNotOwned));
    }

    public static List<int> LineUpOf(Account account) => LineUpOf(account.Generals);

    /// <summary>The ids of the line-up, in slot order.</summary>
    public static List<int> LineUpOf(IReadOnlyDictionary<int, General> generals) =>
        [.. generals.Where(entry => entry.Value.Position > 0).OrderBy(entry => entry.Value.Position).Select(entry => entry.Key)];

    public List<object> LineUpRecords() => Records(LineUpOf(generals));

    public List<object> Records(IEnumerable<int> ids)
    {
        // The combinations depend on the line-up and not on the general described, so one result
        // serves the whole list.
        var combinations = ActiveCombinations();
        return [.. ids.Select(id => Describe(id, combinations))];
    }

    public object Record(int id) => Describe(id, ActiveCombinations());

    public List<Combination> ActiveCombinations()
    {
        var attributes = LineUpOf(generals).ConvertAll(Attributes);
        // Each line-up general gives one array, and the total adds up one column of them.
        // Condition type 203 asks for index 2, which is intelligence, so the order in Attributes
        // must not change. An empty line-up totals 0.
        return Combination.Reached(tables, attribute => attributes.Sum(general => general[attribute]));
    }

    /// <summary>The seven attributes in the order of their condition types, whole so that the client's totals agree.</summary>
    private int[] Attributes(int id)
    {
        var (row, gain, level) = (tables.Row<HeroConfig>(id), tables.Row<HeroQiangHuaConfig>(id), generals[id].Level);
        // Level 1 has the bare starting value: a start of 80 and a gain of 1.5 give 80 + 1.5 * 4 =
        // 86 at level 5. Each general is rounded before the line-up is summed.
        int Raised(float start, float perLevel) => Rounding.Round(start + perLevel * (level - 1));
        return
        [
            Raised(row.endurance, gain.endurance), Raised(row.force, gain.force), Raised(row.intelligence, gain.intelligence),
            Raised(row.command, gain.command), Raised(row.charm, gain.charm), Raised(row.speed, gain.speed),
            Raised(row.willpower, gain.willpower),
        ];
    }

    /// <summary>
    /// Growth is linear and not compound: 200 at a rate of 0.1 gives 200 * (1 + 0.1 * 10) = 400 at
    /// level 11.
    /// </summary>
    private static int Grown(float value, double rate, int level) => Rounding.Round(value * (1 + rate * (level - 1)));

    /// <summary>The passive skill's levels are spread evenly over the general's.</summary>
    private static int PassiveLevel(HeroConfig row, int level) =>
        1 + (level - 1) * Packed.Ints(row.passiveSkillIds).Length / General.MaxLevel;

    private object Describe(int id, List<Combination> combinations)
    {
        var (row, general) = (tables.Row<HeroConfig>(id), generals[id]);
        var attributes = Attributes(id);
        // Only a general with a slot gets the bonuses. Active combinations with the same effect
        // add up, and their sum is added to the general's own value, not multiplied with it.
        float Plus(float own, Effect effect) =>
            general.Position == 0 ? own : own + combinations.Where(active => active.Effect == effect).Sum(active => active.Value);

        // The attack and hp fields hold growth by level only; combination bonuses go out apart, in
        // addAttack and addHp. With 4 passive skills the passive level is 1 up to level 5, becomes
        // 2 at level 6 (1 + 5 * 4 / 20) and reaches 4 at level 16, as the division drops the
        // remainder.
        return new
        {
            generalId = id,
            position = general.Position > 0 ? general.Position : (int?)null,
            level = general.Level,
            status = 0,
            row.name,
            row.camp,
            row.type,
            row.icon,
            row.skillIds,
            row.passiveSkillIds,
            curSkillLevel = general.SkillLevel,
            curPassiveSkillLevel = PassiveLevel(row, general.Level),
            count = general.Copies,
            attack = Grown(row.baseAttack, row.attackGrowRate, general.Level),
            hp = Grown(row.baseHp, row.hpGrowRate, general.Level),
            row.attackGrowRate,
            row.hpGrowRate,
            endurance = attributes[0],
            force = attributes[1],
            intelligence = attributes[2],
            command = attributes[3],
            charm = attributes[4],
            speed = attributes[5],
            willpower = attributes[6],
            row.conduct,
            criticalStrikeRate = Plus(row.criticalStrikeRate, Effect.CriticalRate),
            antiStrikeRate = Plus(row.antiStrikeRate, Effect.CriticalResistance),
            continuityHurt = Plus(row.continuityHurt, Effect.ChainDamage),
            addAttack = Plus(row.addAttack, Effect.Attack),
            addHp = Plus(row.addHp, Effect.HitPoints),
            finalInjuryFree = Plus(row.finalInjuryFree, Effect.DamageReduction),
            criticalHurtRate = Plus(row.criticalHurtRate, Effect.CriticalDamage),
        };
    }
}
