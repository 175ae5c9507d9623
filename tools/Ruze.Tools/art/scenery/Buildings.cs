/*
 * Draws buildings as extension methods on Painting, using vector paths in which y grows downwards,
 * so heights are negative. Hall stacks Storey and Roof, and Gate is put together from Wall, Hall,
 * Banner and Lantern. Hall, Gate and Bridge draw around their own foot inside p.At, while Roof and
 * Storey expect to be called within such a local space, centred on x 0. Parts are painted from
 * back to front, and several rely on a later part to hide their rough edges.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Timber and stone, seen from the front; the given point is the middle of the foot.</summary>
internal static class Buildings
{
    /// <summary>A tiled roof with upturned corners, whose eaves lie at <paramref name="y"/>.</summary>
    public static void Roof(this Painting p, float y, float reach, float rise, SKColor tiles, float ridgeShare = .55f)
    {
        // The ridge is the half-width of the top edge and tip the height of the upturned corners.
        // With y -54, reach 118, rise 24 and share .58, ridge is 68.44, top -78 and tip -62.64.
        float ridge = reach * ridgeShare, top = y - rise, tip = y - rise * .36f;
        // Left open on purpose of reuse: it begins the filled outline below and is then stroked by
        // itself, so the tiles and the eaves line cannot drift apart.
        string eaves = $"M{-reach} {tip}Q{-reach * .88f} {y} {-reach * .6f} {y}H{reach * .6f}Q{reach * .88f} {y} {reach} {tip}";
        p.Dab(0, y + 4, reach * .74f, 7, Ink.Thin(.5f), 3);
        p.Shape($"{eaves}Q{reach * .72f} {tip + 2} {ridge} {top}H{-ridge}Q{-reach * .72f} {tip + 2} {-reach} {tip}Z", tiles);
        // The step comes from a rounded count, so the tile ribs are symmetrical: reach 118 gives
        // 15 to each side. The limit of 1.01 lets the last rib through when the float sum ends
        // slightly above 1.
        for (float t = -1; t <= 1.01f; t += 1 / MathF.Round(reach / 8))
        {
            // The fourth power keeps the rib ends level along the middle and lifts them only near
            // the corners: at t .5 the lift is a sixteenth of that at t 1.
            float end = y - 2 - MathF.Pow(t, 4) * rise * .08f;
            p.Line($"M{t * ridge} {top}Q{t * reach * .66f} {tip} {t * reach * .82f} {end}", Ink.Thin(.45f), 1);
        }

        p.Line(eaves, Ink, 3.6f);
        p.Line(eaves, tiles.Mix(White, .5f), 1.2f);
        p.Line($"M{-ridge - 5} {top - 8}q0 8 8 8H{ridge - 3}q8 0 8 -8", Ink.Mix(tiles, .25f), 4);
    }

    /// <summary>A hall of one or more storeys; tall and narrow, it is a pagoda.</summary>
    public static void Hall(this Painting p, float x, float y, float scale, float reach, int storeys, SKColor tiles) =>
        p.At(x, y, scale, () =>
        {
            p.Box(-reach - 16, -12, reach * 2 + 32, 12, Stone);
            p.Shape("M-16 -12h32l7 14h-46Z", White.Mix(Stone, .4f), 1);
            float floor = -12, half = reach;
            // Each storey stands 64 higher and is .84 as wide as the one below. For reach 58 and
            // four storeys, the floors are -12, -76, -140 and -204, and the half-widths 58, 48.7,
            // 40.9 and 34.4.
            for (int storey = 1; storey <= storeys; storey++, floor -= 64, half *= .84f)
            {
                p.Storey(floor, half);
                bool last = storey == storeys;
                // Only the top roof is 40 high. When the hall's own reach, not the shrunken half,
                // is under 60, that roof closes almost to a point to carry the finial.
                p.Roof(floor - 42, half + 30, last ? 40 : 24, tiles, !last ? .58f : reach < 60 ? .06f : .55f);
            }

            // The loop has already moved floor one storey past the top. The finial's foot thus
            // comes to floor - 16, two units below the last roof's ridge, which leaves no gap.
            if (reach < 60)
                p.Shape($"M0 {floor - 48}l3 14q7 5 0 9q9 5 0 9h-6q-9 -4 0 -9q-7 -4 0 -9Z", Gold, 1);
        });

    public static void Wall(this Painting p, float left, float right, float y, float height)
    {
        // Merlons are 14 wide and 22 apart. Their feet reach one unit into the wall, which is
        // painted next and covers the joint.
        for (float x = left; x < right - 12; x += 22)
            p.Box(x, y - height - 11, 14, 12, Stone);

        p.Shape($"M{left - 8} {y}l8 {-height}H{right}l8 {height}Z", Stone);
        // The number of bricks follows the area: a wall 246 long and 100 high gets 190.
        for (int i = 0; i < (right - left) * height / 130; i++)
        {
            // The cast snaps v to courses of 10, so that scattered bricks still line up, and right
            // - 18 leaves room for a brick's full width.
            float u = p.Between(left, right - 18), v = y - 10 * (int)p.Between(0, height / 10 - 1);
            p.Fill($"M{u} {v}h18v-9h-18Z", (i % 3 == 0 ? White : Slate).Thin(p.Between(.04f, .2f)));
            p.Line($"M{u} {v}h18v-9", Ink.Thin(.28f), .9f);
        }
    }

    /// <summary>A gate tower with walls running to both sides.</summary>
    public static void Gate(this Painting p, float x, float y, float scale, float wallReach, SKColor tiles) =>
        p.At(x, y, scale, () =>
        {
            p.Wall(-wallReach, wallReach, -4, 72);
            foreach (int side in (int[])[-1, 1])
            {
                p.Hall(side * (wallReach - 30), -80, .55f, 40, 1, tiles);
                p.Banner(side * 150, -80, side * .62f, Vermilion);
            }

            p.Hall(0, -104, 1, 88, 2, tiles);
            // Painted after the main hall, so its battlements, which reach up to -111, hide the
            // hall's foot at -104.
            p.Wall(-123, 123, 0, 100);
            p.Shape("M-42 0v-42a42 42 0 0 1 84 0v42Z", White.Mix(Stone, .6f));
            p.Shape("M-33 0v-42a33 33 0 0 1 66 0v42Z", Vermilion.Mix(Ink, .2f));
            p.Line("M0 0v-75", Ink);
            // Six columns and four rows: the remainder picks the column and the whole division the
            // row. Stud 8 falls in column 2, row 1, at (-5, -23).
            for (int stud = 0; stud < 24; stud++)
                p.Dab(stud % 6 * 10 - 25, -10 - stud / 6 * 13, 1.7f, 1.7f, Gold);

            p.Lantern(-62, -62);
            p.Lantern(62, -62);
        });

    public static void Bridge(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        p.Shape("M-210 0Q-110 -30 -70 -70Q0 -118 70 -70Q110 -30 210 0H62a62 62 0 0 0 -124 0Z", Stone);
        p.Line("M-73 0a73 73 0 0 1 146 0", Ink.Thin(.6f));
        for (float angle = .2f; angle < 3.1f; angle += .21f)
        {
            // The angle is negated because y grows downwards; without that the joints would fall
            // below the arch. The radii 62 and 73 match the opening and the line drawn above.
            var (sin, cos) = MathF.SinCos(-angle);
            p.Line($"M{62 * cos} {62 * sin}L{73 * cos} {73 * sin}", Ink.Thin(.6f), 1);
        }

        p.Line("M-210 -20Q-110 -50 -70 -90Q0 -138 70 -90Q110 -50 210 -20", Vermilion, 4);
        // Each pair holds a post's distance from the middle and the height of its foot, and serves
        // both sides. The heights follow the curve of the deck, so a changed deck needs new pairs.
        foreach (var (post, deck) in (ReadOnlySpan<(int, int)>)[(208, 0), (160, 17), (112, 40), (70, 70), (24, 91)])
            p.Line($"M{post} {-deck}v-27M{-post} {-deck}v-27", Vermilion.Mix(Ink, .3f), 4);

        p.Line("M-68 4a68 46 0 0 0 136 0", Slate.Thin(.2f), 14);
    });

    /// <summary>A gallery of planks pinned to a cliff.</summary>
    public static void PlankRoad(this Painting p, float x, float y, float toX, float toY)
    {
        for (float t = 0; t <= 1; t += .05f)
        {
            string foot = $"M{float.Lerp(x, toX, t)} {float.Lerp(y, toY, t)}";
            // From each foot a post rises 19 to carry the rail and a brace runs 34 down, leaning
            // 14 towards the start of the road. If x equals toX the sign is 0 and the brace hangs
            // straight.
            p.Line($"{foot}v-19{foot}l{MathF.Sign(x - toX) * 14} 34", Wood.Mix(Ink, .4f), 2.2f);
        }

        p.Shape($"M{x} {y}L{toX} {toY}v7L{x} {y + 7}Z", Ochre);
        p.Line($"M{x} {y - 16}L{toX} {toY - 16}", Vermilion, 2.2f);
        for (float t = .2f; t < .9f; t += .13f)
            p.Soldier(float.Lerp(x, toX, t), float.Lerp(y, toY, t), .8f, Jade);
    }

    public static void Lantern(this Painting p, float x, float y)
    {
        p.Line($"M{x} {y - 15}v31", Ink, 1);
        p.Shape($"M{x} {y - 8}c11 0 11 16 0 16s-11 -16 0 -16Z", Vermilion.Mix(Flame, .4f), 1);
        p.Glow(x, y, 24, Flame.Thin(.45f));
    }

    private static void Storey(this Painting p, float floor, float reach)
    {
        p.Box(-reach, floor - 44, reach * 2, 44, White.Mix(Ochre, .3f));
        // The count is odd, so that one bay is in the middle for the door. Reach 88 gives 5 bays
        // of 35.2, reach 40 gives 3, and anything below 32 gives a single bay that is all door.
        int bays = (int)(reach / 32) * 2 + 1;
        float bay = reach * 2 / bays;
        for (int i = 0; i < bays; i++)
        {
            float left = -reach + i * bay;
            bool door = i == bays / 2;
            p.Box(left + 6, floor - 32, bay - 12, door ? 32 : 18, door ? Wood.Mix(Ink, .5f) : Lamp.Mix(Ochre, .5f));
            p.Line($"M{left + bay / 2} {floor - 32}v18M{left + 6} {floor - 23}h{bay - 12}", Ink.Thin(.6f), .9f);
            p.Line($"M{left} {floor}v-42m{bay} 0v42", Vermilion, 4.5f);
        }

        p.Line($"M{-reach - 8} {floor}v-10H{reach + 8}v10", Vermilion.Mix(Ink, .25f), 2);
    }
}
