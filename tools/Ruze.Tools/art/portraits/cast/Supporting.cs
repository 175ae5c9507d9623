/*
 * Lists eleven figures in the same declarative form as the other casts: an id, a colour and a set
 * of parts that draw only when given a pen. Several entries go beyond picking a ready part, by
 * joining two face patterns into one or by copying an arm with a single property changed. Those
 * variations are made inside the entry, so the shared part they start from stays as it was for the
 * other figures. Head lists run from back to front, which is why crests and loose hair come before
 * the hat or helmet.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>Bosses, speakers and the guide: those whom the player never owns.</summary>
internal static class Supporting
{
    /// <summary>
    /// On yuanshu, + joins two Part delegates into one that runs them from left to right. Clown's
    /// white patch is thus laid first and the ink lines of Cunning(Rose) go over it; the other way
    /// round, the white would hide the lines near the nose. Arm.Pointing with { Held = Props.Flame
    /// } on zhangbao and the shield on caoren are changed copies, so Arm.Pointing and Arm.Clenched
    /// keep their own values. In the Head lists, huaxiong's horns and gongsunzan's fox tails
    /// precede their helmets to have their roots covered.
    /// </summary>
    public static readonly Character[] All =
    [
        new("huaxiong", Iron)
        {
            // Three pigments by position, with a metal last in each entry. Paint and Skin are
            // separate settings and may both be given: chengyuanzhi has Paint = Moss as well as
            // Skin = Tan. An entry that leaves out Paint can still carry a pattern, as yuanshu
            // does.
            Wears = (Black, Orange, Bronze),
            Paint = Red,
            Face = Faces.Painted(FacePaint.Flames(Black), Eyes.Fierce),
            Head = [Crests.Horns, Helmets.Fur, Beards.Curly],
            Costume = Costumes.Plate(Weaves.Scales, 1.1f),
            Back = [Trappings.Flags],
            Arms = (Arm.Planting(Polearms.Axe), Arm.Clenched),
            Tilt = 3,
        },
        new("chengyuanzhi", Crimson)
        {
            Wears = (Brown, Yellow, Bronze),
            Paint = Moss,
            Skin = Tan,
            Face = Faces.Painted(FacePaint.ThreeTiles(Yellow), Eyes.Round),
            Head = [Hats.Scarf(Yellow), Beards.Bristling],
            Costume = Costumes.Jerkin(Weaves.Scales),
            Back = [Trappings.Cape(Yellow)],
            Arms = (Arm.Planting(Polearms.Glaive), Arm.Akimbo),
            Tilt = -5,
        },
        new("zhangbao", Teal)
        {
            Wears = (Black, Yellow, Gold),
            Paint = Lilac,
            Face = Faces.Painted(FacePaint.Cross(Purple), Eyes.Fierce),
            Head = [Hairdos.Loose, Hats.Scarf(Yellow), Beards.Goatee],
            Costume = Costumes.Robe(Weaves.Trigrams),
            Arms = (Arm.Brandishing(Sidearms.Sword), Arm.Pointing with { Held = Props.Flame }),
            Tilt = 4,
        },
        new("yuanshu", Plum)
        {
            Wears = (Orange, Purple, Gold),
            Face = Faces.Stout(FacePaint.Clown + FacePaint.Cunning(Rose), Eyes.Sly),
            Head = [Hats.Imperial, Beards.Moustache],
            Costume = Costumes.Court(1.08f),
            Arms = (Arm.Raising(Props.Seal), Arm.Akimbo),
            Tilt = -6,
        },
        new("gongsunzan", Teal)
        {
            Wears = (White, Red, Silver),
            Face = Faces.Plain(),
            Head = [Crests.FoxTails, Helmets.Felt, Beards.Cropped],
            Costume = Costumes.Plate(Weaves.Lamellae),
            Back = [Trappings.Cape(Sky)],
            Arms = (Arm.Wielding(Polearms.Spear), Arm.Steadying),
            Tilt = 2,
        },
        new("caoren", Blue)
        {
            Wears = (Iron, Navy, Silver),
            Paint = Rose,
            Face = Faces.Stern(FacePaint.ThreeTiles(Gold), Eyes.Fierce),
            Head = [Helmets.Spired, Beards.Full(220)],
            Costume = Costumes.Armour(Weaves.Mountains, 1.1f),
            Back = [Trappings.Flags],
            Arms = (Arm.Raising(Sidearms.Sabre), Arm.Clenched with { Gesture = Sidearms.Shield }),
        },
        new("lusu", Orange)
        {
            Wears = (Plum, Teal, Gold),
            Face = Faces.Noble(),
            Head = [Hats.Gauze, Beards.ThreeStrands(250)],
            Costume = Costumes.Robe(Weaves.Roundels),
            Arms = (Arm.Showing(Props.Tablet), Arm.AtEase),
            Tilt = 3,
        },
        new("sunjian", Navy)
        {
            Wears = (Red, White, Gold),
            Skin = Tan,
            Over = Overgarments.HalfRobe(Black),
            Face = Faces.Plain(FacePaint.Spearhead),
            Head = [Helmets.Beast(Yellow, Red), Beards.Cropped],
            Costume = Costumes.Armour(Weaves.Scales, 1.04f),
            Back = [Trappings.Cape(Crimson)],
            Arms = (Arm.Raising(Sidearms.Sabre), Arm.Akimbo),
            Tilt = -3,
        },
        new("handi", Crimson)
        {
            Wears = (Yellow, Blue, Gold),
            Skin = Ivory,
            Face = Faces.Noble(),
            Head = [Hats.Imperial],
            Costume = Costumes.Court(.88f),
            Arms = (Arm.Showing(Props.Tablet), Arm.AtEase),
            Tilt = 3,
        },
        new("shuijing", Sky)
        {
            Wears = (White, Teal, Silver),
            Locks = White,
            Over = Overgarments.Coat(Teal),
            Face = Faces.Elder(),
            Head = [Hairdos.Topknot, Beards.Full(350)],
            Costume = Costumes.Robe(Weaves.Clouds),
            Arms = (Arm.Raising(Props.Whisk), Arm.StrokingBeard),
            Tilt = -3,
        },
        new("baixing", Moss)
        {
            Wears = (Straw, Brown, Bronze),
            Skin = Tan,
            Over = Overgarments.Vest(Navy),
            Face = Faces.Plain(FacePaint.Wrinkles),
            Head = [Hats.Scarf(Grey), Beards.Moustache],
            Costume = Costumes.Tunic(Weaves.Hemp),
            Arms = (Arm.Slanting(Polearms.Hoe), Arm.Akimbo),
            Tilt = 5,
        },
    ];
}
