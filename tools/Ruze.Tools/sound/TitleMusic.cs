/*
 * Arranges the piece by placing parts on an Ensemble at bar numbers that count from 0, then
 * returns the channels once all parts are in. Melodies, roots and drum patterns are strings, and
 * each section's parts must cover the same bars to stay aligned.
 */
namespace Ruze.Tools.Sound;

/// <summary>The title screen's piece: slow, in the minor-like mode on the sixth degree. Prelude, theme, answer, theme.</summary>
internal static class TitleMusic
{
    private const int Tonic = 62;

    /// <summary>
    /// Eight bars of four beats: "_" halves a note and "." adds half, so the first bar is 1.5 + .5
    /// + 1 + 1.
    /// </summary>
    private const string Theme = "6,. 1_ 2~ 3 | 5_ 3_ 2_ 1_ 2 - | 3. 5_ 6 5_ 3_ | 2~ - - 0 |"
        + "6,. 1_ 2 3 | 5~ 6_ 5_ 3 2_ 1_ | 2. 3_ 1 6,_ 5,_ | 6, - - 0";

    /// <summary>
    /// One root for each of the theme's eight bars; a missing one would shift the harmony.
    /// </summary>
    private const string ThemeRoots = "6, 5, 1 2 6, 1 5, 6,";

    private const string Answer = "6~ - 5_ 6_ 1' | 6. 5_ 3 - | 5 5_ 6_ 1' 2'_ 1'_ | 6~ - - 0 |"
        + "1'. 6_ 5 3 | 5_ 6_ 3_ 2_ 1 - | 2. 3_ 5 6_ 5_ | 3~ - - 0";

    private const string AnswerRoots = "6, 1 5, 6, 1 1 2 6,";

    /// <summary>The zither speaks where the flute takes breath.</summary>
    private const string Echoes = "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 6_ 5_ 3_ 2_ 1 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 1_ 2_ 3_ 5_ 3";

    public static float[][] Perform()
    {
        // The 26 bars are 2 of prelude and three sections of 8, starting at 2, 10 and 18.
        var band = new Ensemble(Tonic, 72, 26);
        band.Play(0, 0, Percussion.Gong(123.5, 1.1, -.02), .22);
        band.Play(0, .5, Instruments.Sweep(Tonic - 12, 13, .07), .4, -.3);
        band.Zither(0, "0 0 6~ - | 3 2_ 1_ 6, -", .5);
        band.Accompany(0, "6, 6,", "0...3...", .4);

        band.Flute(2, Theme, .27);
        band.Zither(2, Echoes, .36);
        band.Accompany(2, ThemeRoots, "0.3.5.3.", .4);
        band.Drums(2, 8, "W...............", .22);

        band.Zither(10, Answer, .6);
        band.Accompany(10, AnswerRoots, "0356.53.", .34);
        band.Sustain(10, AnswerRoots, .08);
        band.Drums(10, 7, "W.......b.....h.", .28);
        // Bar 17 gets a denser pattern of its own to lead into the theme's return, so the call
        // above covers only 7 bars.
        band.Drums(17, 1, "W.......h.h.hhhh", .4);
        band.Play(17, 3, Instruments.Sweep(Tonic - 12, 12, .065), .35, -.3);

        band.Play(18, 0, Percussion.Gong(123.5, .9, -.02), .2);
        band.Flute(18, Theme, .28);
        band.Lute(18, Theme, .26);
        band.Accompany(18, ThemeRoots, "03565353", .36);
        band.Sustain(18, ThemeRoots, .07);
        // Seven bars, so the last bar has no drums.
        band.Drums(18, 7, "W.....h.W...h.b.", .36);
        return band.Channels;
    }
}
