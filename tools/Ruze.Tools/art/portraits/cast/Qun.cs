/*
 * Describes a group of characters as data, each an entry that names its colours and the parts it
 * is assembled from. Nothing is painted here: the entries only hold parts to be called with a Pen
 * later. Parts that need no options are given by name, such as Trappings.Halo, while those with
 * options are made by a call, such as Trappings.Cape(Red), which returns the Part to keep. Since
 * parts read their colours from the pen, one part can serve several characters, as Trappings.Flags
 * does for yanliang and wenchou.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>The generals of 群, who serve no kingdom.</summary>
internal static class Qun
{
    /// <summary>
    /// Built once, when the class is initialised, so factory calls such as Trappings.Cape run then
    /// and the parts they return are reused for each drawing. Every entry sets Wears, Face, Head,
    /// Costume and Arms, and a new one should do the same. Skin, Paint, Locks, Over, Back and Tilt
    /// are each left out by at least one entry. The readonly modifier protects the reference but
    /// not the array's elements, so treat the list as fixed.
    /// </summary>
    public static readonly Character[] All =
    [
        new("lvbu", Purple)
        {
            // Three colours, the last of them Gold or Bronze in every entry. Colours passed
            // straight to a part do not follow this triple: the cape below is Red because Cape is
            // given Red, so recolouring the character means changing both places. The same holds
            // for face paint given a colour, as in FacePaint.Cunning(Black).
            Wears = (Black, Red, Gold),
            Skin = Ivory,
            Face = Faces.Youth(FacePaint.Spearhead),
            Head = [Crests.Pheasant, Hairdos.Cap, Helmets.Tiara, Hats.Lotus],
            Costume = Costumes.Armour(Weaves.Scales, 1.06f),
            Back = [Trappings.Cape(Red)],
            Arms = (Arm.Planting(Polearms.Halberd), Arm.Akimbo),
            Tilt = -4,
        },
        new("diaochan", Plum)
        {
            Wears = (Pink, Rose, Gold),
            Skin = Fair,
            Face = Faces.Lady(FacePaint.Petals),
            Head = [Hairdos.Loops],
            Costume = Costumes.Gown(),
            Back = [Trappings.Silk],
            Arms = (Arm.Beckoning, Arm.Showing(Props.FoldingFan)),
            Tilt = -6,
        },
        new("dongzhuo", Crimson)
        {
            Wears = (Plum, Black, Gold),
            Paint = White,
            Over = Overgarments.FurStole,
            Face = Faces.Stout(FacePaint.Cunning(Black), Eyes.Fierce),
            Head = [Hats.Royal, Beards.Curly],
            Costume = Costumes.Court(1.25f),
            Back = [Trappings.Cape(Black)],
            Arms = (Arm.Raising(Sidearms.Sabre), Arm.Akimbo),
            Tilt = 3,
        },
        new("yuanshao", Navy)
        {
            Wears = (Yellow, Red, Gold),
            Over = Overgarments.HalfRobe(Crimson),
            Face = Faces.Noble(),
            Head = [Hairdos.Cap, Crests.Trident, Hats.Lotus, Hats.Circlet, Beards.Cropped],
            Costume = Costumes.Armour(Weaves.Scales),
            Back = [Trappings.Cape(Crimson)],
            Arms = (Arm.Raising(Sidearms.Sword), Arm.Raising(Props.Pennant)),
            Tilt = -3,
        },
        new("zhangjiao", Purple)
        {
            Wears = (Yellow, Crimson, Gold),
            Paint = Straw,
            Locks = Grey,
            Over = Overgarments.Coat(Brown),
            Face = Faces.Stern(FacePaint.Cunning(Red), Eyes.Round),
            Head = [Hairdos.Loose, Hats.Lotus, Hats.Circlet, Beards.ThreeStrands(330)],
            Costume = Costumes.Robe(Weaves.Trigrams),
            Back = [Trappings.Halo],
            Arms = (Arm.Planting(Polearms.Crozier), Arm.Pointing),
        },
        new("huatuo", Green)
        {
            Wears = (Paper, Teal, Bronze),
            Locks = White,
            Over = Overgarments.Vest(Moss),
            Face = Faces.Elder(),
            Head = [Hats.Scarf(Teal), Beards.ThreeStrands(290)],
            Costume = Costumes.Robe(Weaves.Hemp),
            Arms = (Arm.Planting(Polearms.GourdStaff), Arm.Showing(Props.Herbs)),
            Tilt = 4,
        },
        new("yanliang", Gold)
        {
            Wears = (Purple, Green, Gold),
            Paint = Crimson,
            Face = Faces.Painted(FacePaint.Broken(Green), Eyes.Round),
            Head = [Crests.Horns, Helmets.Spired, Beards.Bristling],
            Costume = Costumes.Armour(Weaves.Mountains, 1.08f),
            Back = [Trappings.Flags],
            Arms = (Arm.Planting(Polearms.Glaive), Arm.Akimbo),
            Tilt = -3,
        },
        new("wenchou", Red)
        {
            Wears = (Navy, Orange, Bronze),
            Paint = Sky,
            Locks = Brown,
            Face = Faces.Painted(FacePaint.Tiger(Navy), Eyes.Fierce),
            Head = [Crests.FoxTails, Helmets.Fur, Beards.Cropped],
            Costume = Costumes.Plate(Weaves.Lamellae, 1.08f),
            Back = [Trappings.Flags],
            Arms = (Arm.Planting(Polearms.WolfTeeth), Arm.Clenched),
            Tilt = 4,
        },
        new("menghuo", Moss)
        {
            Wears = (Green, Red, Gold),
            Paint = Orange,
            Skin = Tan,
            Over = Overgarments.Harness,
            Face = Faces.Stout(FacePaint.Tiger(Ink), Eyes.Round),
            Head = [Crests.Peacock, Crests.Horns, Hairdos.Cap, Hats.Circlet, Beards.Curly],
            Costume = Costumes.Barechested(1.2f),
            Back = [Trappings.Cape(Brown)],
            Arms = (Arm.Planting(Polearms.Axe), Arm.Akimbo),
            Tilt = -3,
        },
    ];
}
