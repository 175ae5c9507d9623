using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills;

// PENDING(skills): only what a jump over a friendly soldier calls.
public class PassiveJiNeng
{
    public Chess? MyWuJiang, BeAttackedChess;

    public virtual bool BeginRuze(Chess xiaobing, Chess beAdd) => true;

    public virtual bool InRuze(Chess xiaobing, Chess beAdd) => true;

    public virtual bool EndRuze(Chess xiaobing, Chess beAdd) => true;
}
