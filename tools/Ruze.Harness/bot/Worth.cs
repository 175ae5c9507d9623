using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Harness.Bot;

/// <summary>The bot's judgement. Everything is measured in hit points taken from the enemy.</summary>
internal static class Worth
{
    /// <summary>What a kill saves, in blows of the victim.</summary>
    private const float BlowsSavedByAKill = 1.5f;

    /// <summary>Thorns take 7 % at each turn end, so twice before the piece can move again.</summary>
    private const float ThornsShare = 0.14f;

    private const float TroopAdvantage = 1.2f, FrailBelow = 0.45f;

    /// <summary>Objects hold every stage but the last.</summary>
    public static IEnumerable<Chess> Foes =>
        War.Enemies.Where(piece => !piece.isBarrier && (piece.IsBattleChess() || ObjectsCount));

    private static War_Data War => War_Data.Instance;

    private static bool ObjectsCount =>
        War.gameType == GameType.LIEZHUAN_PLAY && War.LieZhuanGuanKaIndex < War.LieZhuanGuanKaIdList.Count;

    public static float OfBlow(Chess attacker, Chess target, float ratio = 1)
    {
        float damage = ratio * Blow.StrengthOf(attacker) * (Troop.Beats(attacker.Type, target.Type) ? TroopAdvantage : 1);
        float kill = BlowsSavedByAKill * target.baseAttack;

        // Part of the kill goes to the blows that lead up to it, which keeps them on one target.
        float worth = damage >= target.baseHp ? target.baseHp + kill : damage + (kill * damage / target.baseHp / 2);
        return worth * Urgency(target);
    }

    /// <summary>What it costs to end the turn there: thorns, and for a wounded general the enemies nearby.</summary>
    public static float RiskAt(Chess piece, Map_Button cell)
    {
        float thorns = War.MapAttackList.Contains(cell) ? ThornsShare * piece.baseHpMax : 0;
        if (piece.isSoldier)
            return thorns / 2;

        float threat = cell.RingByRows().Concat(cell.Lines(2)).Opponents().Sum(enemy => enemy.baseAttack);
        return piece.GetHpRate() < FrailBelow ? (2 * thorns) + (threat / 2) : thorns + (threat / 25);
    }

    public static float OfHealing(Chess piece) => piece.isSoldier ? 0 : Math.Max(0, piece.baseHpMax - piece.baseHp);

    private static float Urgency(Chess target) => target switch
    {
        { isBarrier: true } => 0,
        { isSummon: true } => 0.5f,
        _ when target.IsBattleChess() => 1,
        _ => ObjectsCount ? 0.6f : 0.2f,
    };
}
