/*
 * Plays skills against pieces that have been taught a working passive skill, so that a reaction
 * kills, heals or protects somebody before the strike is over. Given teaches the passive through
 * Teach after Run has planted its spies, and the case then runs like any other.
 */
using Ruze.Game.Tests.Battle.Rules.Passives;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>Skills against real passive skills, which change the board in the middle of a strike.</summary>
public class SkillReactionTests
{
    private const string OnSkill = "6:0", OnBeingKilled = "11:0";
    private const string SlayEnemies = "3;0;2:-100%:0;0", HealEnemies = "3;0;2:50%:0;0", WardFriends = "2;0;19:0:1;0";

    /// <summary>
    /// In the first case b rises from 500 to full, which proves that the healing took place, and
    /// yet a still falls. Types 21 and 25 differ on the same ward: 21 leaves b whole, 25 takes 100
    /// from it. In the last case the attack factor is 1 − 1.5, below zero, and must not turn into
    /// healing.
    /// </summary>
    private static readonly SkillTable Cases = new()
    {
        ["1 kills a felled target that the caster's reaction heals"] = new(1, "1|100%|0%", "G a100 b500", "a", "G . b")
        {
            Given = board => Teach(board, 'G', OnSkill, HealEnemies),
        },
        ["1 takes no credit for a death by the caster's reaction"] = new(1, "1|100%|0%", "G a b", "a", "G . b")
        {
            Given = board => Teach(board, 'G', OnSkill, "3;0;2:-100%:0;2"),
            Triggers = "G.Skill a.BeSkilled a.BeKilled",
        },
        ["4 charges no further once slain"] = new(4, "100%|0", "G . a50 b", "a", ". . . b")
        {
            Given = board => Teach(board, 'a', OnBeingKilled, SlayEnemies),
        },
        ["10 jumps no further once slain"] = new(10, "80%", "G a50 . b .", "02 04 ok", ". . . b920 .")
        {
            Given = board => Teach(board, 'a', OnBeingKilled, SlayEnemies),
        },
        ["21 spares whom an earlier victim wards"] = new(21, "3|0|100%|1|5%", "G . a10 / . . b", "01", ". G . / . . b")
        {
            Given = board => Teach(board, 'a', OnBeingKilled, WardFriends),
        },
        ["25 strikes whom an earlier victim wards"] = new(25, "100%|0%", "G b a10", "", "G b900 .")
        {
            Given = board => Teach(board, 'a', OnBeingKilled, WardFriends),
        },
        ["34 heals no enemy when weakened below nothing"] = new(34, "0%|100%", "G a", "", "G a")
        {
            Given = board => board.Caster.attackBuffAdd = -1.5f,
        },
    };

    public static TheoryData<string> Names => Cases.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Plays(string name) => Cases[name].Run();

    /// <summary>Learning replaces the piece's passive skills, so the spy is put back.</summary>
    private static void Teach(SkillBoard board, char name, string condition, string effect)
    {
        // The list has to be copied before Learn discards its contents. Putting the spies back
        // afterwards places them behind the taught passive. A second call for the same piece would
        // carry the first lesson over as well.
        var spies = board[name].PassiveSkillList.ToList();
        board[name].Learn(condition, effect);
        board[name].PassiveSkillList.AddRange(spies);
    }
}
