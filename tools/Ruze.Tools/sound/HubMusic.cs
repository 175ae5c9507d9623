/*
 * Arranges a loop of 42 bars: two of introduction, then five sections of eight, beginning at bars
 * 2, 10, 18, 26 and 34. Perform lays each part into one Ensemble by bar number and returns its
 * channels. Sounds that ring past the last bar wrap round into the first. The calls share the
 * Ensemble's seeded Random, so adding or moving one changes the fine timing of those after it.
 */
namespace Ruze.Tools.Sound;

/// <summary>The piece that plays from the hub on: a rondo at a walking pace, whose theme frames a song and a march.</summary>
internal static class HubMusic
{
    private const int Tonic = 62;

    /// <summary>
    /// Every bar must fill four beats or Note.Parse throws: the first holds 1 + .5 + .5 + 1.5 + .5.
    /// </summary>
    private const string Theme = "5, 1_ 2_ 3.~ 2_ | 1_ 2_ 6,_ 1_ 5, - | 6,_ 1_ 2 5 3_ 2_ | 3_ 1_ 2~ - 0 |"
        + "5, 1_ 2_ 3. 5_ | 6_ 5_ 3_ 5_ 2~ - | 3_ 2_ 1 6,_ 5,_ 6,_ 2_ | 1 - - 0";

    private const string ThemeRoots = "1 5, 2 5, 1 2 6, 1";

    private const string Song = "6 - 5~ 3_ 5_ | 6. 1'_ 5 - | 3 - 2_ 3_ 5 | 3_ 2_ 1_ 2_ 6, - |"
        + "2. 3_ 5 6 | 1'~ 6_ 5_ 3 - | 2 3_ 5_ 2_ 1_ 6, | 5, - - 0";

    private const string SongRoots = "6, 1 1 6, 2 6, 2 5,";

    private const string March = "6,_ 6,_ 0_ 1_ 6, 3 | 2_ 3_ 2_ 1_ 6, - | 1_ 1_ 0_ 2_ 3 6 | 5_ 6_ 5_ 2_ 3 - |"
        + "6_ 6_ 0_ 5_ 6 3 | 5_ 3_ 2_ 1_ 2 - | 3_ 5_ 2_ 3_ 1_ 2_ 6,_ 1_ | 2 - 5, -";

    private const string MarchRoots = "6, 6, 1 1 6, 2 6, 5,";

    private const string Descant = "3 - - 5 | 5 - - 0 | 6 - 5 - | 5~ - - 0 | 3 - 5 1' | 6 - - 0 | 5 - 3 2 | 1~ - - 0";

    public static float[][] Perform()
    {
        var band = new Ensemble(Tonic, 90, 42);
        band.Accompany(0, "1 5,", "0.356.53", .46);
        band.Play(0, 0, Instruments.Bell(Tonic + 24, .7), .12, .4);
        band.Drums(0, 10, "h.......b...b...", .3);

        band.Zither(2, Theme, .54);
        band.Accompany(2, ThemeRoots, "0.3.5.3.", .38);

        band.Flute(10, Song, .25);
        band.Accompany(10, SongRoots, "0356.53.", .36);
        band.Sustain(10, SongRoots, .06);
        // Ten notes .06 seconds apart fit into the last beat, which lasts .67 seconds at this
        // tempo, so the run leads straight into bar 18.
        band.Play(17, 3, Instruments.Sweep(Tonic + 12, -10, .06), .3, -.3);

        band.Flute(18, Theme, .22);
        band.Zither(18, Theme, .32);
        band.Accompany(18, ThemeRoots, "0.35.535", .34);
        band.Drums(18, 7, "W...b.h.h...b...", .28);
        // The drums play seven plain bars and then this fuller one, which leads into the march at
        // bar 26.
        band.Drums(25, 1, "W...b.h.h.h.hhhh", .38);

        band.Play(26, 0, Percussion.Gong(123.5, .7, -.02), .18);
        band.Lute(26, March, .8);
        band.Accompany(26, MarchRoots, "0.30.03.", .44);
        band.Drums(26, 8, "W...b.hhW.h.b.h.", .42);
        band.Play(33, 3, Instruments.Sweep(Tonic - 12, 11, .058), .32, -.3);

        band.Play(34, 0, Percussion.Cymbal, .1, .3);
        band.Zither(34, Theme, .5);
        band.Flute(34, Descant, .17);
        band.Accompany(34, ThemeRoots, "03565353", .32);
        band.Drums(34, 7, "W...b.h.h...b.b.", .3);
        return band.Channels;
    }
}
