using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Passives;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Tests.Battle.Rules.Passives;

internal static class PassiveFixtures
{
    private const int FixtureId = 9001;

    /// <summary>Gives the piece a passive skill made of these columns.</summary>
    public static PassiveBaseSkill Learn(this Chess piece, string conditions, string effect, int cd = 0, int time = 99)
    {
        // The manager reads the table only once, so it takes a new one to see the row.
        PassiveSkillManager.Instance.Node.Destroy();
        GameConfigDataBase.Tables.Put(
            new PassiveSkillConfig { Id = FixtureId, Conditions = conditions, Effect = effect, CD = cd, Time = time });
        return piece.Learn(FixtureId);
    }

    public static PassiveBaseSkill Learn(this Chess piece, int skillId)
    {
        piece.PassiveSkillIds = $"{skillId}";
        piece.InitPassiveSkillList();
        return piece.PassiveSkillList[0];
    }

    /// <summary>Has the piece fire these changes once, on itself unless another role is given.</summary>
    public static void Cast(this Chess piece, string changes, RoleType role = RoleType.Self) =>
        piece.Learn("0:0", $"{(int)role};0;{changes};0").ActiveEffect(0, 0);

    public static void Raise(this Chess piece, TriggerType trigger, int count = 0) =>
        piece.PassiveSkillActiveEffect(trigger, count, 0);

    /// <summary>Ages the piece's passive buffs as so many turn ends do, with no turn being played.</summary>
    public static void Age(this Chess piece, int turnEnds)
    {
        for (int i = 0; i < turnEnds; i++)
            piece.PassiveSkillBuffList.ToList().ForEach(buff => buff.UpdataLife());
    }

    public static void AwaitText(this TestGame game, string text) =>
        game.RunUntil(() => game.War.WP.TextEffectPos.GetAllBelow<Label>().Any(label => label.Text == text), 5, text);
}
