/*
 * Describes nine figures as data, from which portraits can be drawn without any code particular to
 * one figure. Each entry names parts from the shared sets and adjusts them by argument, by + or by
 * with, and leaves out whatever should keep the value Character supplies. Colours may be derived
 * on the spot, as in Brown.Dark(.5f), which leaves the named pigment as it is. The order of the
 * entries in Head decides what covers what.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>The generals of 吳.</summary>
internal static class Wu
{
    /// <summary>
    /// ganning shows both sides of the Head order: the plume comes before the scarf, which hides
    /// its root, and the blossom comes after, so it lies on top. The pheasant quills of zhouyu and
    /// sunshangxiang are listed first for the same reason as the plume. On ganning, + joins a vest
    /// and bells because Over takes a single value. luxun's Arm.Pointing with { Held = Props.Flame
    /// } is a changed copy, so zhouyu's Arm.Pointing holds no flame.
    /// </summary>
    public static readonly Character[] All =
    [
        new("sunquan", Red)
        {
            // Three pigments by position, with a metal last in each entry. Locks is given
            // separately and also colours the beard, so sunquan's Beards.Full(260) is drawn in
            // Plum, with its middle tip at 260 + 12 = 272.
            Wears = (Green, Red, Gold),
            Locks = Plum,
            Face = Faces.Noble(),
            Head = [Hats.Imperial, Beards.Full(260)],
            Costume = Costumes.Court(),
            Back = [Trappings.Cape(Crimson)],
            Arms = (Arm.Raising(Sidearms.Sword), Arm.AtEase),
        },
        new("sunce", Gold)
        {
            Wears = (Red, Black, Gold),
            Face = Faces.Youth(FacePaint.Spearhead),
            Head = [Hairdos.Spiky, Hats.Lotus, Hats.Circlet],
            Costume = Costumes.Plate(Weaves.Mountains),
            Back = [Trappings.Cape(White)],
            Arms = (Arm.Wielding(Polearms.Fork), Arm.Steadying),
            Tilt = -4,
        },
        new("zhouyu", Crimson)
        {
            Wears = (White, Sky, Silver),
            Skin = Ivory,
            Over = Overgarments.HalfRobe(Red),
            Face = Faces.Noble(),
            Head = [Crests.Pheasant, Helmets.Pompoms],
            Costume = Costumes.Armour(Weaves.Scales, .94f),
            Back = [Trappings.Cape(Red)],
            Arms = (Arm.Crossing(Sidearms.Sword), Arm.Pointing),
            Tilt = 4,
        },
        new("luxun", Moss)
        {
            Wears = (Orange, Crimson, Gold),
            Skin = Ivory,
            Locks = Brown.Dark(),
            Over = Overgarments.Coat(Crimson),
            Face = Faces.Youth(),
            Head = [Hats.Pleated],
            Costume = Costumes.Robe(Weaves.Roundels),
            Arms = (Arm.Crossing(Sidearms.Sword), Arm.Pointing with { Held = Props.Flame }),
            Tilt = -3,
        },
        new("ganning", Navy)
        {
            Wears = (Red, Yellow, Gold),
            Paint = Green,
            Skin = Tan,
            Over = Overgarments.Vest(Teal) + Overgarments.Bells,
            Face = Faces.Painted(FacePaint.Flames(Yellow), Eyes.Fierce),
            Head = [Crests.Plume, Hats.Scarf(Red), Crests.Blossom],
            Costume = Costumes.Barechested(1),
            Arms = (Arm.Brandishing(Sidearms.Sabre), Arm.Akimbo),
            Tilt = 6,
        },
        new("taishici", Orange)
        {
            Wears = (Green, Red, Silver),
            Paint = Teal,
            Face = Faces.Painted(FacePaint.Broken(Red), Eyes.Fierce),
            Head = [Crests.Wings, Helmets.Round, Beards.Goatee],
            Costume = Costumes.Plate(Weaves.Scales),
            Back = [Trappings.Quiver],
            Arms = (Arm.Raising(Sidearms.ShortHalberd), Arm.Crossing(Sidearms.ShortHalberd)),
            Tilt = -3,
        },
        new("huanggai", Teal)
        {
            Wears = (Yellow, Crimson, Bronze),
            Paint = Red,
            Locks = White,
            Face = Faces.Stern(FacePaint.SixTenths, Eyes.Round),
            Head = [Helmets.Knotted, Beards.Full(320)],
            Costume = Costumes.Armour(Weaves.Lamellae, 1.06f),
            Back = [Trappings.Flags],
            Arms = (Arm.Brandishing(Sidearms.Baton), Arm.StrokingBeard),
            Tilt = 3,
        },
        new("sunshangxiang", Green)
        {
            Wears = (Red, Rose, Gold),
            Skin = Fair,
            Face = Faces.Lady(FacePaint.Spearhead),
            Head = [Crests.Pheasant, Hairdos.Lady, Helmets.Tiara],
            Costume = Costumes.LadyArmour(),
            Back = [Trappings.Quiver],
            Arms = (Arm.Planting(Sidearms.Bow), Arm.Akimbo),
            Tilt = 4,
        },
        new("xiaoqiao", Rose)
        {
            Wears = (Mint, Pink, Gold),
            Skin = Fair,
            Locks = Brown.Dark(.5f),
            Face = Faces.Lady(),
            Head = [Hairdos.Buns],
            Costume = Costumes.Gown(),
            Arms = (Arm.Showing(Props.RoundFan), Arm.Beckoning),
            Tilt = 7,
        },
    ];
}
