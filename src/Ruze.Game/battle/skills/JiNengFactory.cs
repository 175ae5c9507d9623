/*
 * Builds skills from table rows and puts each on a node of its own in the battle layer. Create
 * looks the row's type up among the active skills and normal attacks, while CreatePassive handles
 * the four soldier skills. Both pass the new object to Install, which sets its starting state, row
 * and caster before attaching it. Neither makes the skill pending, so the caller of Create has to
 * store it in NowJineng.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Attacks;
using Ruze.Game.Battle.Skills.Generals;
using Ruze.Game.Battle.Skills.Soldiers;

namespace Ruze.Game.Battle.Skills;

/// <summary>Turns a skill row into a live skill. The row's type alone chooses the class.</summary>
public static class JiNengFactory
{
    /// <summary>
    /// Holds constructors rather than objects, so each use gets a fresh skill with state of its
    /// own. The keys are the row types: 0, 98 and 99 are normal attacks, and a new active skill
    /// needs an entry here to be created.
    /// </summary>
    private static readonly Dictionary<int, Func<JiNeng>> Skills = new()
    {
        [0] = () => new JiNeng_Normal(),
        [98] = () => new JiNeng_Normal_Lancer(),
        [99] = () => new JiNeng_Normal_Remote(),
        [1] = () => new JiNeng_1(),
        [2] = () => new JiNeng_2(),
        [3] = () => new JiNeng_3(),
        [4] = () => new JiNeng_4(),
        [5] = () => new JiNeng_5(),
        [6] = () => new JiNeng_6(),
        [7] = () => new JiNeng_7(),
        [8] = () => new JiNeng_8(),
        [9] = () => new JiNeng_9(),
        [10] = () => new JiNeng_10(),
        [11] = () => new JiNeng_11(),
        [12] = () => new JiNeng_12(),
        [13] = () => new JiNeng_13(),
        [14] = () => new JiNeng_14(),
        [15] = () => new JiNeng_15(),
        [16] = () => new JiNeng_16(),
        [17] = () => new JiNeng_17(),
        [18] = () => new JiNeng_18(),
        [19] = () => new JiNeng_19(),
        [20] = () => new JiNeng_20(),
        [21] = () => new JiNeng_21(),
        [22] = () => new JiNeng_22(),
        [23] = () => new JiNeng_23(),
        [24] = () => new JiNeng_24(),
        [25] = () => new JiNeng_25(),
        [26] = () => new JiNeng_26(),
        [27] = () => new JiNeng_27(),
        [28] = () => new JiNeng_28(),
        [29] = () => new JiNeng_29(),
        [30] = () => new JiNeng_30(),
        [31] = () => new JiNeng_31(),
        [32] = () => new JiNeng_32(),
        [33] = () => new JiNeng_33(),
        [34] = () => new JiNeng_34(),
        [35] = () => new JiNeng_35(),
    };

    /// <summary>
    /// These types start in Launch, where taps, give-up and confirm are ignored; the others start
    /// in Select and wait for a target. Type 8 is therefore running from the start, while type 9 is
    /// not.
    /// </summary>
    private static readonly int[] BornLaunched = [8, 25, 27, 28, 29, 32, 33, 34, 35];

    /// <summary>The types of all active skills and normal attacks.</summary>
    public static IEnumerable<int> Types => Skills.Keys;

    /// <summary>An active skill or a normal attack, for the caller to make the pending one; none for any other type.</summary>
    public static JiNeng? Create(JiNengConfig JNC, Chess WuJiang)
    {
        Debuger.Log($"JiNengFactory Create: {JNC.Type}");
        // An unknown type, such as the passive 1001, gives null and leaves no node behind.
        return Skills.TryGetValue(JNC.Type, out var make) ? Install(make(), JNC, WuJiang) : null;
    }

    /// <summary>The skill with which a soldier helps the piece that jumps it; none for any other type.</summary>
    public static PassiveJiNeng? CreatePassive(JiNengConfig JNC, Chess WuJiang, Chess BeAttacked)
    {
        PassiveJiNeng? skill = JNC.Type switch
        {
            1001 => new PassiveJiNeng_AttackAdd(),
            1002 => new PassiveJiNeng_MianShangAdd(),
            1003 => new PassiveJiNeng_BaoJiAdd(),
            1004 => new PassiveJiNeng_HpAdd(),
            _ => null,
        };
        // Set before Install, so the jumping piece is already known when the skill joins its node.
        skill?.BeAttackedChess = BeAttacked;
        return skill is null ? null : Install(skill, JNC, WuJiang);
    }

    /// <summary>
    /// Returns the same object under its own type, which lets CreatePassive hand back a
    /// PassiveJiNeng without a cast.
    /// </summary>
    private static T Install<T>(T skill, JiNengConfig row, Chess caster) where T : JiNeng
    {
        skill.jiNengState = BornLaunched.Contains(row.Type) ? JiNengState.Launch : JiNengState.Select;
        skill.myJNC = row;
        skill.MyWuJiang = caster;
        // Comes after the fields are filled, so nothing that runs on attaching meets a skill
        // without row or caster. Discard later destroys this node.
        new Node(skill.GetType().Name).Untouchable().With(skill).Under(War_Data.Instance.WP.StoryPlay);
        return skill;
    }
}
