/*
 * Records the triggers that reach chosen pieces, so that a test can check which were raised and
 * how often. Plant hangs a spy on each piece, and all of them write to the one list it returns,
 * which keeps the order across pieces and goes on growing as the game runs.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Passives;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Tests.Battle.Rules;

/// <summary>A passive skill that never fires and writes down every trigger raised on its piece.</summary>
internal sealed class TriggerSpy(Chess piece, string name, List<string> heard) : PassiveBaseSkill(AnySkill, piece)
{
    private const int AnySkill = 41;

    public static List<string> Plant(params (Chess Piece, string Name)[] pieces)
    {
        var heard = new List<string>();
        foreach (var (piece, name) in pieces)
            piece.PassiveSkillList.Add(new TriggerSpy(piece, name, heard));
        return heard;
    }

    public override bool IsActive(TriggerType triggerType, int var1, int var2)
    {
        // A first value other than 0 is added to the name, so a count of 3 gives
        // caster.RuzeEnemyCount3; the second value is not recorded.
        heard.Add(var1 == 0 ? $"{name}.{triggerType}" : $"{name}.{triggerType}{var1}");
        return false;
    }
}
