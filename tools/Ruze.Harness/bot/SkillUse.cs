using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;

namespace Ruze.Harness.Bot;

/// <summary>The skills of one turn. As for a player, only opening a skill shows whether it has a target.</summary>
internal sealed class SkillUse(Hand hand)
{
    private readonly HashSet<(Chess General, Map_Button From)> tried = [];

    /// <summary>Opens the dearest skill that is ready and promising. False when there is none.</summary>
    public bool TryOne()
    {
        var ready = War_Panel.SkillCandidates().Index()
            .Where(row => War_Panel.WhyNoSkillBy(row.Item.General, row.Item.Skill) is null)
            .OrderByDescending(row => row.Item.Skill.Power);
        foreach (var (row, (general, skill)) in ready)
        {
            var aim = new SkillAim(general, skill.Type);
            if (!aim.IsTimely || !tried.Add((general, general.MB)))
                continue;

            hand.StartSkill(row);
            hand.TryAim($"skill {skill.Type}", aim.WorthOf, aim.Picked.Add);
            return true;
        }

        return false;
    }
}
