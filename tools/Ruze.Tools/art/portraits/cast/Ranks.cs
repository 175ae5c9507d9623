/*
 * Builds six ready-made figures as data: each entry gives an id, a colour and an object
 * initialiser that picks parts from the Body, Brush and Head namespaces. Nothing is painted while
 * the table is built, since a beard such as Beards.Cropped is stored as a delegate and draws only
 * when it is handed a pen. Changing a figure therefore means changing its entry, while changing a
 * shared part alters every figure that names it.
 */
using Ruze.Tools.Art.Portraits.Body;
using Ruze.Tools.Art.Portraits.Brush;
using Ruze.Tools.Art.Portraits.Head;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Cast;

/// <summary>Common soldiers, and the player's default avatar.</summary>
internal static class Ranks
{
    /// <summary>
    /// Built once, when the type is initialised; readonly fixes the array reference but not its
    /// slots. Members an entry leaves out, such as Tilt on soldier1, keep the value Character gives
    /// them. The with expression on soldier2 copies Arm.Clenched and replaces only Gesture, so
    /// huangjin's plain Arm.Clenched is unaffected.
    /// </summary>
    public static readonly Character[] All =
    [
        new("huangjin", Brown)
        {
            // The three pigments go by position, and the last is a metal in each entry here, so
            // swapping two still compiles but recolours the figure.
            Wears = (Moss, Yellow, Bronze),
            Skin = Tan,
            Over = Overgarments.Vest(Brown),
            Face = Faces.Plain(FacePaint.Scar),
            Head = [Hats.Scarf(Yellow)],
            Costume = Costumes.Tunic(Weaves.Hemp),
            Arms = (Arm.Raising(Sidearms.Sabre), Arm.Clenched),
            Tilt = -4,
        },
        new("soldier1", Orange.Light())
        {
            Wears = (Red, Crimson, Iron),
            Face = Faces.Plain(),
            Head = [Helmets.Spired],
            Costume = Costumes.Jerkin(Weaves.Lamellae),
            Arms = (Arm.Planting(Polearms.Spear), Arm.Akimbo),
        },
        new("soldier2", Sky)
        {
            Wears = (Navy, Blue, Iron),
            Skin = Tan,
            Face = Faces.Plain(),
            Head = [Helmets.Round, Beards.Cropped],
            Costume = Costumes.Jerkin(Weaves.Scales),
            Arms = (Arm.Raising(Sidearms.Sabre), Arm.Clenched with { Gesture = Sidearms.Shield }),
            Tilt = 2,
        },
        new("soldier3", Mint)
        {
            Wears = (Green, Moss, Bronze),
            Face = Faces.Youth(),
            Head = [Helmets.Felt],
            Costume = Costumes.Jerkin(Weaves.Lamellae),
            Back = [Trappings.Quiver],
            Arms = (Arm.Planting(Sidearms.Bow), Arm.Showing(Sidearms.Arrow)),
            Tilt = -3,
        },
        new("soldier4", Lilac)
        {
            Wears = (Purple, Grey, Bronze),
            Face = Faces.Noble(),
            Head = [Hats.Scholar, Beards.Goatee],
            Costume = Costumes.Robe(Weaves.Hemp),
            Arms = (Arm.Raising(Props.Pennant), Arm.Showing(Props.Scroll)),
            Tilt = 3,
        },
        new("chushi", Red)
        {
            Wears = (Teal, White, Gold),
            Face = Faces.Youth(),
            Head = [Hairdos.Topknot],
            Costume = Costumes.Tunic(Weaves.Roundels),
            Back = [Trappings.Cape(Navy)],
            Arms = (Arm.Crossing(Sidearms.Sword), Arm.Akimbo),
            Tilt = -2,
        },
    ];
}
