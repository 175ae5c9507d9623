using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills;

// PENDING(skills): only what a jump over a friendly soldier calls.
public static class JiNengFactory
{
    public static JiNeng? Create(JiNengConfig jnc, Chess WuJiang) => null;

    public static PassiveJiNeng? CreatePassive(JiNengConfig jnc, Chess WuJiang, Chess BeAttacked) => null;
}
