/*
 * Describes nine figures as a table of parts and colours, with no drawing code of its own. An
 * entry combines fixed parts, such as Crests.Trident, with parts made to order, such as
 * Beards.Full(430), where the call returns a delegate that remembers its argument. Both kinds run
 * only when a pen is passed to them, so the numbers given here take effect at drawing time. The
 * order inside a Head list matters, because parts listed later cover those listed earlier.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>The generals of 蜀.</summary>
internal static class Shu
{
    /// <summary>
    /// The number passed to a beard is the depth it hangs to, in the head's own coordinates. For
    /// guanyu, Beards.Full(430) brings the middle tip to 430 + 12 = 442 and the widest part of the
    /// sides to 430 * .88 = 378.4, while weiyan's 250 gives 262 and 220. On weiyan the trident
    /// stands before Helmets.Round so that the helmet hides its root. Paint is set only on the
    /// three figures whose pattern needs a coloured ground; zhaoyun's Spearhead is a small mark and
    /// goes without.
    /// </summary>
    public static readonly Character[] All =
    [
        new("liubei", Green)
        {
            // Three pigments by position, ending with a metal in each entry. They are separate
            // from Locks, the hair colour that the beards draw with: huangzhong's white beard
            // comes from Locks = White, not from his Orange, Green and Gold.
            Wears = (Yellow, Green, Gold),
            Face = Faces.Noble(),
            Head = [Hats.Royal, Beards.ThreeStrands(270)],
            Costume = Costumes.Court(),
            Back = [Trappings.Cape(Green)],
            Arms = (Arm.Raising(Sidearms.Sword), Arm.Crossing(Sidearms.Sword)),
            Tilt = -2,
        },
        new("guanyu", Moss)
        {
            Wears = (Green, Yellow, Gold),
            Paint = Red,
            Over = Overgarments.HalfRobe(Green.Dark(.15f)),
            Face = Faces.Stern(FacePaint.Whole, Eyes.Sly),
            Head = [Helmets.Pompoms, Beards.Full(430)],
            Costume = Costumes.Armour(Weaves.Scales, 1.05f),
            Back = [Trappings.Flags, Trappings.Cape(Green)],
            Arms = (Arm.Planting(Polearms.DragonGlaive), Arm.StrokingBeard),
            Tilt = 3,
        },
        new("zhangfei", Crimson)
        {
            Wears = (Black, Blue, Gold),
            Paint = White,
            Face = Faces.Painted(FacePaint.Butterfly, Eyes.Round),
            Head = [Helmets.Knotted, Beards.Bristling],
            Costume = Costumes.Armour(Weaves.Mountains, 1.1f),
            Back = [Trappings.Flags],
            Arms = (Arm.Planting(Polearms.SerpentSpear), Arm.Akimbo),
            Tilt = -4,
        },
        new("zhaoyun", Blue)
        {
            Wears = (White, Blue, Silver),
            Skin = Ivory,
            Face = Faces.Youth(FacePaint.Spearhead),
            Head = [Helmets.Spired],
            Costume = Costumes.Armour(Weaves.Scales, .96f),
            Back = [Trappings.Flags],
            Arms = (Arm.Wielding(Polearms.Spear), Arm.Steadying),
            Tilt = 3,
        },
        new("zhugeliang", Teal)
        {
            Wears = (White, Navy, Gold),
            Over = Overgarments.Coat(Navy),
            Face = Faces.Noble(),
            Head = [Hats.Pleated, Beards.ThreeStrands(290)],
            Costume = Costumes.Robe(Weaves.Trigrams),
            Arms = (Arm.Showing(Props.FeatherFan(White)), Arm.Pointing),
            Tilt = -3,
        },
        new("machao", Teal)
        {
            Wears = (Purple, White, Silver),
            Skin = Ivory,
            Face = Faces.Youth(),
            Head = [Helmets.Beast(Silver, White)],
            Costume = Costumes.Plate(Weaves.Scales),
            Back = [Trappings.Cape(White)],
            Arms = (Arm.Planting(Polearms.Spear), Arm.Akimbo),
            Tilt = -3,
        },
        new("huangzhong", Brown)
        {
            Wears = (Orange, Green, Gold),
            Locks = White,
            Over = Overgarments.HalfRobe(Green),
            Face = Faces.Elder(),
            Head = [Helmets.Felt, Beards.Full(330)],
            Costume = Costumes.Armour(Weaves.Scales),
            Back = [Trappings.Quiver],
            Arms = (Arm.Planting(Sidearms.Bow), Arm.Showing(Sidearms.Arrow)),
            Tilt = 2,
        },
        new("pangtong", Plum)
        {
            Wears = (Moss, Brown, Gold),
            Skin = Tan,
            Over = Overgarments.Coat(Black),
            Face = Faces.Plain(FacePaint.Wrinkles),
            Head = [Hats.Bamboo, Beards.Goatee],
            Costume = Costumes.Robe(Weaves.Trigrams),
            Arms = (Arm.Planting(Polearms.GourdStaff), Arm.Showing(Props.Scroll)),
            Tilt = -6,
        },
        new("weiyan", Green)
        {
            Wears = (Crimson, Black, Gold),
            Paint = Purple,
            Face = Faces.Painted(FacePaint.ThreeTiles(Red), Eyes.Fierce),
            Head = [Crests.Trident, Helmets.Round, Beards.Full(250)],
            Costume = Costumes.Armour(Weaves.Lamellae, 1.04f),
            Back = [Trappings.Flags],
            Arms = (Arm.Planting(Polearms.Glaive), Arm.Akimbo),
            Tilt = 4,
        },
    ];
}
