/*
 * Builds noises from the generators in Signal and the strokes in Percussion: Mix layers them,
 * Series repeats them at a fixed gap and After delays them. Small sounds serve larger ones, as
 * Thud does in Slash and ArrowHit, or Crackle in Blaze and Spark. Functions given to Hiss receive
 * progress from 0 to 1, but those given to Voice receive seconds, so an envelope used by both has
 * to be converted. The properties are computed again at every read.
 */
using static Ruze.Tools.Sound.Percussion;
using static Ruze.Tools.Sound.Signal;

namespace Ruze.Tools.Sound;

/// <summary>The noises of weapons, beasts and weather.</summary>
internal static class Foley
{
    public static float[] Thud => Mix(Drum(95, .06), Snap(1400, .08).Gain(.7));

    public static float[] Slash => Mix(Whoosh(.14, 900, 3800).Gain(.6), Mix(Clang(1500).Gain(.5), Thud).After(.1));

    public static float[] Shot => Mix(Twang, Whoosh(.18, 4200, 1700).Gain(.45));

    public static float[] ArrowHit => Mix(Block(380), Thud.Gain(.5));

    /// <summary>
    /// The noise drops from 130 + 2400 = 2530 hertz almost to 130, steeply at first, while the drum
    /// gives the blow its weight.
    /// </summary>
    public static float[] Blast => Mix(Drum(58, .2), Hiss(1.1, progress => 130 + 2400 * Math.Exp(-progress * 9), .8,
        progress => Struck(progress, .005, .28)).Gain(1.3));

    /// <summary>
    /// Voice takes keys, not hertz: the string starts at key 57 and has sunk nearly to 50 after a
    /// tenth of a second.
    /// </summary>
    private static float[] Twang =>
        Voice(.22, [1, .7, .5, .4, .25, .2], time => 50 + 7 * Math.Exp(-time * 45), time => Struck(time, .001, .045));

    /// <summary>
    /// The glide is geometric, so equal times cover equal intervals: from 900 to 3800 hertz the
    /// middle lies near 1849, not 2350. Both ends must be above zero.
    /// </summary>
    public static float[] Whoosh(double seconds, double from, double to) =>
        Hiss(seconds, progress => from * Math.Pow(to / from, progress), 2.2, progress => Swell(progress, .6));

    public static float[] Clang(double hertz, double decay = .09) =>
        Mix(Ring(hertz, decay, 1, 1.37, 1.93, 2.61, 3.4, 4.7), Snap(5200, .03).Gain(.6));

    public static float[] Gallop(int strides) => Series(strides, .21, stride =>
        Series(3, .052, i => Mix(Block(300 + i * 55).Gain(.6), Drum(110, .03).Gain(.5))).Gain(.5 + .4 * stride / strides));

    /// <summary>
    /// The remainder scatters the impacts without a random source: the first four blocks sound at
    /// 340, 437, 374 and 471 hertz.
    /// </summary>
    public static float[] Volley(int arrows) =>
        Series(arrows, .075, i => Mix(Whoosh(.26, 4600 - i * 170, 1500).Gain(.4), Block(340 + i * 97 % 160).Gain(.55).After(.3)));

    /// <summary>
    /// Pitch and loudness repeat after five and four links, so their pairing comes round only after
    /// twenty. The first gains are .35, .65, .55 and .45.
    /// </summary>
    public static float[] Rattle(int links, double hertz) =>
        Series(links, .043, i => Clang(hertz * (1 + i * 7 % 5 * .11), .025).Gain(.35 + i * 3 % 4 * .1));

    public static float[] Rubble(int stones) => Series(stones, .055, i => Block(190 + i * 131 % 330).Gain(.7 - .6 * i / stones));

    public static float[] Gale(double seconds) => Series(2, .04, i => Hiss(seconds,
        progress => (430 + i * 520) * (1 + Math.Sin(progress * Math.PI) + .25 * Math.Sin(progress * 23 + i)), 5, progress =>
            Swell(progress, .4)));

    public static float[] Blaze(double seconds) => Mix(
        Hiss(seconds, progress => 240 + 620 * Swell(progress, .2), .8, progress => Swell(progress, .15)),
        Crackle(seconds, 3000, .002).Gain(.6));

    /// <summary>
    /// Rounding the time down holds the pitch for 1/38 of a second and then lets it jump, which
    /// makes a buzz instead of a smooth vibrato.
    /// </summary>
    public static float[] Spark(double seconds) =>
        Mix(Crackle(seconds, 4200, .012), Voice(seconds, [.4, .6, .8, .7, .8, .6, .7, .5, .6, .5],
        time => 45 + 4 * Math.Sin(Math.Floor(time * 38) * 12.7), time => Struck(time, .004, seconds / 2.5)).Gain(.5));

    public static float[] Thunder(double seconds) =>
        Mix(Spark(.22), Hiss(seconds, progress => 90 + 900 * Math.Exp(-progress * 6), .9,
        progress => Struck(progress, .02, .4) * (1 + .5 * Math.Sin(progress * 31))).Gain(1.2).After(.05));

    /// <summary>A throat: a rough, fluttering tone that rises and sinks again.</summary>
    public static float[] Roar(double key, double seconds)
    {
        // Progress times seconds is the elapsed time, so the flutter keeps its speed however long
        // the roar is.
        double Level(double progress) => Swell(progress, .2) * (.65 + .35 * Math.Sin(progress * seconds * 190));
        return Mix(
            Voice(seconds, [.6, .7, .9, 1, .9, .6, .4, .5, .6, .4, .2, .1],
                time => key + 7 * Swell(time / seconds, .25) + .8 * Math.Sin(time * 311), time => Level(time / seconds)),
            Hiss(seconds, progress => 380 + 650 * Swell(progress, .3), 2, Level));
    }

    /// <summary>A wavering, unearthly glide between two keys.</summary>
    public static float[] Spell(double from, double to, double seconds) => Series(3, .02, i => Voice(seconds, [1, .15, .2],
        time => double.Lerp(from, to, time / seconds) + i * 7 + .4 * Math.Sin(time * (40 + i * 9)),
        time => Swell(time / seconds, .5)).Gain(.3 / (1 + i)));

    private static float[] Crackle(double seconds, double hertz, double density)
    {
        // The fixed seed makes the same crackle every time. Each call either starts a new pop,
        // with a chance of density, or lets the last one fade by a hundredth, so about 37 percent
        // is left after 100 calls.
        var random = new Random((int)hertz);
        double pop = 0;
        return Hiss(seconds, _ => hertz, .8, progress =>
        {
            pop = random.NextDouble() < density ? Math.Pow(random.NextDouble(), 2) : pop * .99;
            return pop * (1 - progress);
        });
    }
}
