using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills;

/// <summary>
/// The skill of a soldier (xiaobing), set off by a friend (beAdd) that jumps over it. Each step of the jump tells whether
/// the skill is finished; one that isn't is kept for the next step.
/// </summary>
public class PassiveJiNeng : JiNeng
{
    /// <summary>The jumping piece.</summary>
    public Chess BeAttackedChess = null!;

    public override bool GetJiNengShangHai(out int shanghai, Map_Button MB)
    {
        shanghai = 1;
        return false;
    }

    public virtual bool BeginRuze(Chess xiaobing, Chess beAdd) => true;

    public virtual bool InRuze(Chess xiaobing, Chess beAdd) => true;

    public virtual bool EndRuze(Chess xiaobing, Chess beAdd) => true;
}
