namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>The vocabulary of the passive skills. The table writes each member as its number.</summary>
public static class PassiveSkillConst
{
    /// <summary>What has happened to a piece; also the type of a condition.</summary>
    public enum TriggerType
    {
        None = 0,
        GameStart = 1,
        Ruze = 2,
        BeJumped = 3,
        Attack = 4,
        BeAttacked = 5,
        Skill = 6,
        BeSkilled = 7,

        /// <summary>A condition only: the share of hit points is at or below the value.</summary>
        HpRate = 8,

        /// <summary>A condition only: the hit points are at or below the value.</summary>
        HpMin = 9,
        Kill = 10,
        BeKilled = 11,
        Move = 12,
        RoundStart = 13,
        RoundEnd = 14,

        /// <summary>Comes with the number of jumps in the chain.</summary>
        RuzeCount = 15,

        /// <summary>Comes with the number of enemy jumps counted for the chain.</summary>
        RuzeEnemyCount = 16,
        AngerMin = 17,
        ActionMin = 18,
        DirHasOur = 19,
        DirHasEnemy = 20,
        AcrossOur = 21,
    }

    /// <summary>What an attribute change does.</summary>
    public enum AttrType
    {
        None = 0,
        AttackRate = 1,
        HpRate = 2,
        CriticalRate = 3,
        ResistCriticalRate = 4,
        FinalInjuryRate = 5,
        SpeedRate = 6,
        Anger = 7,
        SkillCD = 8,
        Action = 9,
        ContinueRuzeRate = 10,
        CounterBeAttackRate = 11,
        CounterAttackRate = 12,
        NoMove = 13,
        NoRuze = 14,
        NoNormalAttack = 15,
        NoSkillAttack = 16,
        NoBeRuze = 17,
        NoBeNormalAttack = 18,
        NoBeSkillAttack = 19,
        AttackAdd = 20,
    }

    /// <summary>Which pieces a skill targets.</summary>
    public enum RoleType
    {
        All = 0,
        Self = 1,
        Our = 2,
        Enemy = 3,

        /// <summary>The piece that the acting side last jumped over or hit with a normal attack.</summary>
        LastBeAction = 4,
    }

    public enum CampType
    {
        All = 0,
        Shu = 1,
        Wei = 2,
        Wu = 3,
        Qun = 4,
    }

    /// <summary>A neighbour of the skill's owner.</summary>
    public enum DirectionType
    {
        All = 0,
        Top = 1,
        Right = 2,
        Bottom = 3,
        Left = 4,
        TopRight = 5,
        BottomRight = 6,
        BottomLeft = 7,
        TopLeft = 8,
    }

    /// <summary>How a number was written: with a percent sign, or plain.</summary>
    public enum ValueType
    {
        None = 0,
        Rate = 1,
        Number = 2,
    }

    public static ValueType ValueTypeOf(string number) => number.Contains('%') ? ValueType.Rate : ValueType.Number;
}
