using Ruze.Game.Battle.Skills;

namespace Ruze.Game.Battle.Rules;

// The skills with which a soldier (xiaobing) helps a friend (beAdd) that jumps over it.
public sealed partial class Map_Button
{
    /// <summary>Starts each of them. One that isn't done at once waits on the screen for the later steps.</summary>
    public static void BeginRuze(Chess xiaobing, Chess beAdd)
    {
        foreach (var row in xiaobing.myJiNengList.Prepend(xiaobing.myJiNeng).OfType<JiNengConfig>())
        {
            if (JiNengFactory.CreatePassive(row, xiaobing, beAdd) is { } skill && !skill.BeginRuze(xiaobing, beAdd))
                War.WP.PassiveJiNengList.Add(skill);
        }
    }

    public static void InRuze(Chess xiaobing, Chess beAdd) => Continue(xiaobing, beAdd, skill => skill.InRuze(xiaobing, beAdd));

    public static void EndRuze(Chess xiaobing, Chess beAdd) => Continue(xiaobing, beAdd, skill => skill.EndRuze(xiaobing, beAdd));

    private static void Continue(Chess soldier, Chess jumper, Predicate<PassiveJiNeng> isDoneAfterStep)
    {
        var waiting = War.WP.PassiveJiNengList;
        var found = waiting.Find(skill => skill.MyWuJiang == soldier && skill.BeAttackedChess == jumper);
        if (found != null && isDoneAfterStep(found))
            waiting.Remove(found);
    }
}
