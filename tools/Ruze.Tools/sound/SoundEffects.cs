/*
 * Builds the named effects by layering instruments, percussion and foley with Mix, after delaying
 * layers with After and weighting them with Gain. SoundsVerb turns each name into a file name, so
 * renaming an entry sends its sound to another file. Both lists rebuild their mixes at each read.
 * Nothing here holds the sums to a range; SoundsVerb hands them to Mastering with a level.
 */
using static Ruze.Tools.Sound.Foley;
using static Ruze.Tools.Sound.Instruments;
using static Ruze.Tools.Sound.Percussion;
using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>The sounds that the game asks for by name. Pitched ones share the music's scale, so as not to clash.</summary>
internal static class SoundEffects
{
    public static IEnumerable<(string Name, float[] Sound)> Controls =>
    [
        ("touch", Block(880)),
        ("fang", Mix(Block(520), Drum(150, .035).Gain(.7), Block(610).Gain(.2).After(.035))),
        ("nofang", Series(2, .11, i => Mix(Block(300 - i * 60), Lute(50 - i * 3).Gain(.5)))),
        ("page", Mix(Whoosh(.13, 1800, 5200), Snap(3000, .05).Gain(.5).After(.1))),
    ];

    public static IEnumerable<(string Name, float[] Sound)> Events =>
    [
        ("win", Mix(Roll(6, .06), Sweep(62, 10, .036), Mix(Gong(196, .5).Gain(.5), WarDrum).After(.4),
            Mix(Flute(81, .18), Flute(83, .18).After(.18), Flute(86, 1).After(.36)).Gain(.5).After(.4))),
        ("levelup", Mix(Sweep(62, 8), Mix(Bell(86), Bell(81)).Gain(.5).After(.38))),
        ("levelup2", Mix(Chimes(74, 8, .055), Spell(62, 74, .6), Bell(93).Gain(.4).After(.46))),
        ("levelup3", Mix(Series(2, .15, i => Clang(1175 + i * 305, .12)), Chimes(81, 3).After(.3))),
        ("chuqiao", Mix(Hiss(.34, progress => 2400 + 3800 * progress, 9, progress => Swell(progress, .8)),
            Clang(2350, .2).Gain(.7).After(.28))),
        ("startFight", Mix(Series(3, .16, _ => WarDrum).Gain(.7), Horn(50, .35).Gain(.7), Horn(57, .9).After(.3))),
        ("hit_melee", Slash),
        ("hit_ranged", Mix(Shot, ArrowHit.After(.16))),
        ("tiger", Roar(37, 1.1)),
        ("dian", Thunder(.9)),
        ("dianci", Mix(Spark(.8), Spell(57, 76, .7))),
        ("fire", Blaze(1.2)),
        ("wave1", Mix(Blast.Gain(.7), Whoosh(.9, 2200, 260))),
        ("wind", Gale(1.5)),
        ("zhuangji", Mix(Blast, Thud, Rubble(9).After(.1))),
        ("威风", Acclaim(1)),
        ("英雄", Acclaim(2)),
        ("霸王", Acclaim(3)),
        ("战神无双", Acclaim(4)),
    ];

    /// <summary>The flourish for a long chain of jumps; each rank adds strokes, height and bronze.</summary>
    private static float[] Acclaim(int rank)
    {
        // Seconds before the last layer enters: .14 for rank 1, .35 for rank 4. The sweep below
        // divides this span by its rank + 2, about .047 for rank 1, while the roll repeats the
        // .07, so change both together.
        double climax = (rank + 1) * .07;
        int key = 62 + Note.Semitones(rank + 2);
        // Ranks 1 and 2 use a gong at 500 and 560. From rank 3 it drops to 166, then 148, and a
        // horn joins an octave below the key.
        float[] bronze = rank < 3 ? Gong(440 + rank * 60, .22, .08) : Mix(Gong(220 - rank * 18, .45), Horn(key - 12, .7));
        return Mix(
            Roll(rank + 1, .07),
            Sweep(62, rank + 2, climax / (rank + 2)),
            Mix(WarDrum, Zither(key, 1.2), bronze.Gain(.6), Cymbal.Gain(.15 * rank)).After(climax));
    }
}
