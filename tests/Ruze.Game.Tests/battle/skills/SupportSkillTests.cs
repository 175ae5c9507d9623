/*
 * Plays support skills on small boards drawn as text and compares what is left with a second
 * drawing. Cases keeps a case under a sentence that names it; Names hands these sentences to
 * xUnit, and Plays looks the case up again and runs it. A case gives the skill's number, its value
 * text, the board before, the taps or Computer, and the board after or Unpaid. Given prepares
 * extra state, Draws fixes the random numbers, and Then checks what the drawing cannot show.
 */
using static Ruze.Game.Battle.Skills.Casting.SkillTips;
using static Ruze.Game.Tests.Battle.Skills.SkillCase;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>The later skills that deal no damage: 15 to 17 and 27 to 29.</summary>
public class SupportSkillTests
{
    /// <summary>
    /// Asks for 2 copies with 25% of the caster's 1000 hit points, hence +250, and 50% of its
    /// attack. With attackBuffAdd at 0.2 that attack is 100 × 1.2 = 120, so a copy's baseAttack is
    /// 60.
    /// </summary>
    private const string Copies = "2|25%|50%";

    /// <summary>
    /// In 28, 50% of an attackCount of 5 is 2.5, which becomes 3 points, while a count of 0 still
    /// gives 1. In 16 the critical rate is 0.5, so of the draws 99, 50 and 49 just the last is
    /// critical: one piece gains 100 × 2 = 200, the others 100.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["15 binds in the order chosen"] = new(15, "2|2", "G a b c! A", "A c b b a", "G a b c A")
        {
            Tips = [NeedsEnemyToCastOn, NeedsEnemyToCastOn, NeedsEnemyToCastOn],
            Triggers = "b.BeSkilled a.BeSkilled G.Skill",
            Seconds = 1.8,
            Then = board => Assert.Equal("a:3x4 b:3x4", board.Buffs()),
        },
        ["15 by the computer draws again for another piece"] = new(15, "1|2", "G a b c", Computer, "G a b c")
        {
            Draws = [2, 2, 0],
            Triggers = "c.BeSkilled a.BeSkilled G.Skill",
        },
        ["15 finds too few enemies"] = new(15, "1|2", "G a b!", Computer, Unpaid),

        ["16 rolls for each, and the overhealed do not react"] = new(
            16, "100%", "A500 B a / C500! G! . D500", "", "A700 B1100 a / C500 G1100 . D500")
        {
            Given = board =>
                (board.Caster.criticalStrikeRate, board.Caster.criticalHurtRate, board['A'].antiStrikeRate) = (0.5f, 2, 1),
            Draws = [99, 50, 49],
            Triggers = "A.BeSkilled G.Skill",
            Seconds = 3.6,
        },

        ["17 opens gates that carry a piece"] = new(17, "2", "G . . . . a", "a 01 01 03", "G . . . . a")
        {
            Tips = [NeedsEnemyToCastOn, NeedsEnemyToCastOn],
            Seconds = 2.6,
            Then = board =>
            {
                // The taps opened gates on 01 and 03. The caster ending on 03 shows that it was
                // carried, and Single also demands that cell 01 holds exactly one buff.
                board.Game.PlayFrom(1, 2);
                Assert.Equal((board.CellAt(0, 3), 4), (board.Caster.MB, board.CellAt(0, 1).BuffList.Single().Life));
            },
        },
        ["17 given up half-way leaves no gate"] = new(17, "2", "G . a", "01 cancel", Unpaid)
        {
            Then = board => Assert.Empty(board.CellAt(0, 1).BuffList),
        },
        ["17 is never used against general 10"] = new(17, "2", "G . a", Computer, Unpaid) { Given = board => board['a'].Id = 10 },

        ["27 rallies all but barriers"] = new(27, "2|20%", "G A! B a", "", "G A B a")
        {
            Given = board => board['B'].isBarrier = true,
            Triggers = "G.BeSkilled A.BeSkilled G.Skill",
            Seconds = 2,
            Then = board => Assert.Equal(("G:6x4 A:6x4", 120), (board.Buffs(), board['A'].getAttackWithAddition())),
        },

        ["28 rounds a half up and starts counting anew"] = new(28, "50%", "G a", "", "G a")
        {
            Given = board => board.Caster.attackCount = 5,
            Seconds = 5,
            Then = board => Assert.Equal((SkillBoard.StartingPower + 3, 0), (board.Side.Power, board.Caster.attackCount)),
        },
        ["28 gives at least one point"] = new(28, "50%", "G a", "", "G a")
        {
            Then = board => Assert.Equal(SkillBoard.StartingPower + 1, board.Side.Power),
        },

        ["29 replaces its copies"] = new(29, Copies, ". . a / G S* / A .", "", "+250 . a / G +250 / A .")
        {
            Given = board => board.Caster.attackBuffAdd = 0.2f,
            Draws = [24, 75],
            Triggers = "G.Kill S.BeKilled G.Skill",
            Seconds = 3.4,
            Then = board => Assert.Equal(
                [(10001, 60f, board.Caster), (10016, 60f, board.Caster)],
                board.Caster.summonChessList.Select(copy => (copy.myJiNeng!.Id, copy.baseAttack, copy.masterChess!))),
        },
        ["29 goes inward when it is hemmed in"] = new(29, Copies, "G a . . / b c . .", Computer, "G a . . / b c +250 +250")
        {
            Draws = [0, 0],
        },
        ["29 places fewer when the cells run out"] = new(29, Copies, "G a / b .", "", "G a / b +250")
        {
            Given = board => board.Game.War.MapAttackList.AddRange(board.Game.War.PlayableCells),
            Then = board => Assert.Single(board.Caster.summonChessList),
        },
    };

    /// <summary>
    /// Just the names go to xUnit, so the delegates inside the cases stay out of the test data.
    /// </summary>
    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();
}
