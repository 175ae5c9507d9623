using static Ruze.Tools.Sound.Foley;
using static Ruze.Tools.Sound.Instruments;
using static Ruze.Tools.Sound.Percussion;
using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>One sound for each type of active skill, which tells what the skill does.</summary>
internal static class SkillSounds
{
    public const int Count = 35;

    public static float[] Of(int type) => type switch
    {
        1 => Series(3, .17, _ => Slash), // dash strikes
        2 => Mix(Slash, Mix(WarDrum, Whoosh(.35, 1500, 300)).After(.12)), // knock-back
        3 => Mix(Whoosh(.3, 400, 2400), Mix(Blast, Clang(900)).After(.3)), // leap and ring strike
        4 => Mix(Gallop(3), Slash.After(.55)), // line charge
        5 => Mix(Shot, Spell(93, 81, .45), ArrowHit.After(.42)), // long shot
        6 => Mix(Spell(69, 81, .35), Spell(81, 69, .35).After(.3), Block(520).After(.62)), // relocation
        7 => Mix(Chimes(74, 5, .1), Reeds(62, 1).Gain(.3)), // healing
        8 => Mix(Shot, Volley(9)), // volley on every enemy
        9 => Mix(WarDrum, Series(4, .16, i => Clang(1100 + i % 2 * 380, .12))), // duel
        10 => Mix(Gallop(4), Series(3, .26, _ => Slash.Gain(.8))), // ride along a path
        11 => Mix(Sweep(74, -8), Gong(147, .3).Gain(.6).After(.3)), // loss of action power
        12 => Mix(Horn(50, .45).Gain(.7), Mix(Slash, Cymbal.Gain(.5)).After(.3)), // strike on one camp
        13 => Mix(Whoosh(.25, 500, 2600), Mix(Slash, WarDrum).After(.12)), // heavy blow
        14 => Series(3, .2, i => Spark(.25 + i * .04)), // bouncing bolt
        15 => Mix(Rattle(10, 1900), Clang(620, .14).After(.45)), // binding
        16 => Mix(Sweep(62, 10, .06), Reeds(69, 1.2).Gain(.35), Bell(86).Gain(.4).After(.6)), // area healing
        17 => Mix(Gong(294, .3, .1).Gain(.5), Spell(57, 81, .9)), // gates
        18 => Mix(Spell(50, 69, .35), Blast.After(.3)), // blast
        19 => Mix(Gallop(2), Whoosh(.5, 400, 3200), Mix(Thud, Clang(1300)).After(.45)), // lance charge
        20 => Mix(Roar(45, .6), Blast.Gain(.7).After(.15)), // knock-back ring
        21 => Mix(Whoosh(.22, 500, 2800), Whoosh(.18, 2800, 600).After(.22), Mix(Slash, WarDrum.After(.1)).After(.3)),
        // leap strike
        22 => Mix(Blaze(1.4), Gong(131, .35).Gain(.4)), // lasting harm to the board
        23 => Mix(Series(3, .09, _ => Shot).Gain(.7), Volley(6).After(.1)), // arrow volley
        24 => Mix(Whoosh(.2, 700, 3000), Whoosh(.2, 3000, 700).After(.1), Slash.After(.24)), // swap strike
        25 => Mix(Spell(76, 52, .8), Whoosh(.8, 3000, 300).Gain(.4), Chimes(74, 3).Gain(.6).After(.7)), // drain
        26 => Mix(Shot, Mix(Blast.Gain(.6), Volley(4)).After(.22)), // arrow burst
        27 => Mix(Roll(6, .07), Horn(57, .8).After(.15), WarDrum.After(.42)), // rallying cry
        28 => Mix(Clang(1400), Run(62, 6, .06, Lute).After(.1)), // attacks into action points
        29 => Series(3, .18, i => Mix(Whoosh(.2, 800, 2400).Gain(.5), Bell(74 + i * 7, .15).After(.12))), // copies
        30 => Mix(Thunder(.8), Whoosh(.4, 2600, 400).Gain(.6).After(.2)), // lightning pull
        31 => Mix(Roar(42, .5), Thud.After(.3), Clang(700, .16).Gain(.6).After(.5)), // bite and guard
        32 => Mix(Blast, Spark(.6).Gain(.5).After(.2)), // paralysing wave
        33 => Mix(Gale(1.1), Series(3, .2, _ => Slash.Gain(.5)).After(.2)), // whirlwind
        34 => Mix(Sweep(62, 7), Sweep(74, -7).After(.35), Thud.After(.66)), // ring of healing and harm
        35 => Mix(Whoosh(.35, 1600, 250), Series(2, .2, _ => Mix(Blast.Gain(.6), Rubble(7))).After(.3)), // falling stones
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such skill type."),
    };
}
