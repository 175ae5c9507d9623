/*
 * Describes nine figures as data, each joining an id and a colour to a costume, face, headgear and
 * pair of arms. The parts named here are drawn later, when they receive a pen, so this table
 * decides only which parts are used, with what arguments and in what order. Face patterns that
 * need a second colour are made by a call, as in FacePaint.Flames(Red), and each call returns its
 * own delegate holding that colour. Two figures can therefore share a pattern and still differ, as
 * xiahoudun and dianwei do.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>The generals of 魏.</summary>
internal static class Wei
{
    /// <summary>
    /// Head order carries meaning. On xiahoudun the eye patch comes first, so the helmet listed
    /// after it covers the upper end of the strap, and the plume precedes the helmet for the same
    /// reason. Moving EyePatch to the end would lay the strap across the helmet. zhangliao's wings
    /// and xiahouyuan's crescent also stand ahead of their helmets. Back is left out where nothing
    /// hangs behind the figure, as on dianwei and guojia.
    /// </summary>
    public static readonly Character[] All =
    [
        new("caocao", Gold)
        {
            // Three pigments by position, with a metal last in each entry. Hair is coloured apart
            // from them through Locks, which the beards draw with, so dianwei's Locks = Red gives
            // him a red Bristling beard. Paint appears only beside a face pattern here, as the
            // ground the pattern is laid on.
            Wears = (Red, Black, Gold),
            Paint = White,
            Face = Faces.Stern(FacePaint.Cunning(Red), Eyes.Sly),
            Head = [Hats.Chancellor, Beards.Full(290)],
            Costume = Costumes.Court(1.05f),
            Back = [Trappings.Cape(Black)],
            Arms = (Arm.Raising(Sidearms.Sword), Arm.StrokingBeard),
            Tilt = -3,
        },
        new("xiahoudun", Iron)
        {
            Wears = (Navy, Red, Silver),
            Paint = Blue,
            Face = Faces.Painted(FacePaint.Flames(Red), Eyes.Fierce),
            Head = [Beards.EyePatch, Crests.Plume, Helmets.Round, Beards.Cropped],
            Costume = Costumes.Plate(Weaves.Mountains, 1.04f),
            Back = [Trappings.Cape(Crimson)],
            Arms = (Arm.Brandishing(Sidearms.Sabre), Arm.Clenched),
            Tilt = 3,
        },
        new("dianwei", Blue)
        {
            Wears = (Navy, Yellow, Bronze),
            Paint = Yellow,
            Skin = Tan,
            Locks = Red,
            Over = Overgarments.Harness,
            Face = Faces.Painted(FacePaint.Flames(Blue), Eyes.Round),
            Head = [Hairdos.Spiky, Hats.Circlet, Beards.Bristling],
            Costume = Costumes.Barechested(1.12f),
            Arms = (Arm.Brandishing(Sidearms.ShortHalberd), Arm.Raising(Sidearms.ShortHalberd)),
            Tilt = -3,
        },
        new("xuchu", Teal)
        {
            Wears = (Brown, Blue, Iron),
            Paint = Black,
            Skin = Tan,
            Over = Overgarments.Vest(Blue),
            Face = Faces.Stout(FacePaint.Broken(Orange), Eyes.Round),
            Head = [Helmets.Beast(Orange, Brown)],
            Costume = Costumes.Barechested(1.22f),
            Arms = (Arm.Brandishing(Sidearms.Hammer), Arm.Akimbo),
            Tilt = 4,
        },
        new("zhangliao", Lilac)
        {
            Wears = (Navy, Purple, Gold),
            Face = Faces.Noble(FacePaint.Spearhead),
            Head = [Crests.Wings, Helmets.Spired, Beards.Moustache],
            Costume = Costumes.Plate(Weaves.Scales),
            Back = [Trappings.Cape(Purple)],
            Arms = (Arm.Planting(Polearms.Axe), Arm.Akimbo),
            Tilt = -2,
        },
        new("guojia", Navy)
        {
            Wears = (Sky, White, Silver),
            Skin = Ivory,
            Over = Overgarments.Coat(Blue),
            Face = Faces.Noble(),
            Head = [Hats.Scholar],
            Costume = Costumes.Robe(Weaves.Roundels),
            Arms = (Arm.Showing(Props.FoldingFan), Arm.AtEase),
            Tilt = 5,
        },
        new("simayi", Grey)
        {
            Wears = (Purple, Black, Silver),
            Paint = White,
            Locks = Grey,
            Over = Overgarments.Coat(Black),
            Face = Faces.Stern(FacePaint.Cunning(Purple), Eyes.Phoenix),
            Head = [Hats.Ribbed, Beards.ThreeStrands(300)],
            Costume = Costumes.Robe(Weaves.Clouds),
            Arms = (Arm.Showing(Props.FeatherFan(Grey.Dark())), Arm.AtEase),
            Tilt = 5,
        },
        new("xiahouyuan", Orange)
        {
            Wears = (Teal, Navy, Gold),
            Paint = White,
            Face = Faces.Painted(FacePaint.Cross(Black), Eyes.Fierce),
            Head = [Crests.Crescent, Helmets.Round, Beards.Cropped],
            Costume = Costumes.Plate(Weaves.Lamellae),
            Back = [Trappings.Quiver],
            Arms = (Arm.Planting(Sidearms.Bow), Arm.Akimbo),
            Tilt = -4,
        },
        new("zhenji", Blue)
        {
            Wears = (Lilac, Blue, Silver),
            Skin = Fair,
            Face = Faces.Lady(FacePaint.BeautySpot),
            Head = [Hairdos.Coil],
            Costume = Costumes.Gown(),
            Back = [Trappings.Silk],
            Arms = (Arm.Showing(Props.Flute), Arm.Beckoning),
            Tilt = -5,
        },
    ];
}
