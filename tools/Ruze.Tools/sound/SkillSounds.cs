using static Ruze.Tools.Sound.Foley;
using static Ruze.Tools.Sound.Instruments;
using static Ruze.Tools.Sound.Percussion;
using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>The sounds that tell what an active skill does. The other skills borrow one of these or an event's.</summary>
internal static class SkillSounds
{
    public static Dictionary<int, float[]> ByType => new()
    {
        [2] = Mix(Slash, Mix(WarDrum, Whoosh(.35, 1500, 300)).After(.12)), // knock-back
        [3] = Mix(Whoosh(.3, 400, 2400), Mix(Blast, Clang(900)).After(.3)), // leap and ring strike
        [5] = Mix(Shot, Spell(93, 81, .45), ArrowHit.After(.42)), // long shot
        [6] = Mix(Spell(69, 81, .35), Spell(81, 69, .35).After(.3), Block(520).After(.62)), // relocation
        [7] = Mix(Chimes(74, 5, .1), Reeds(62, 1).Gain(.3)), // healing
        [8] = Mix(Shot, Volley(9)), // volley on every enemy
        [9] = Mix(WarDrum, Series(4, .16, i => Clang(1100 + i % 2 * 380, .12))), // duel
        [10] = Mix(Gallop(4), Series(3, .26, _ => Slash.Gain(.8))), // ride along a path
        [11] = Mix(Sweep(74, -8), Gong(147, .3).Gain(.6).After(.3)), // loss of action power
        [12] = Mix(Horn(50, .45).Gain(.7), Mix(Slash, Cymbal.Gain(.5)).After(.3)), // strike on one camp
        [15] = Mix(Rattle(10, 1900), Clang(620, .14).After(.45)), // binding
        [16] = Mix(Sweep(62, 10, .06), Reeds(69, 1.2).Gain(.35), Bell(86).Gain(.4).After(.6)), // area healing
        [17] = Mix(Gong(294, .3, .1).Gain(.5), Spell(57, 81, .9)), // gates
        [19] = Mix(Gallop(2), Whoosh(.5, 400, 3200), Mix(Thud, Clang(1300)).After(.45)), // lance charge
        [21] = Mix(Whoosh(.22, 500, 2800), Whoosh(.18, 2800, 600).After(.22), Mix(Slash, WarDrum.After(.1)).After(.3)),
        [22] = Mix(Blaze(1.4), Gong(131, .35).Gain(.4)), // lasting harm to the board
        [23] = Mix(Series(3, .09, _ => Shot).Gain(.7), Volley(6).After(.1)), // arrow volley
        [24] = Mix(Whoosh(.2, 700, 3000), Whoosh(.2, 3000, 700).After(.1), Slash.After(.24)), // swap strike
        [25] = Mix(Spell(76, 52, .8), Whoosh(.8, 3000, 300).Gain(.4), Chimes(74, 3).Gain(.6).After(.7)), // drain
        [26] = Mix(Shot, Mix(Blast.Gain(.6), Volley(4)).After(.22)), // arrow burst
        [28] = Mix(Clang(1400), Run(62, 6, .06, Lute).After(.1)), // attacks into action points
    };
}
