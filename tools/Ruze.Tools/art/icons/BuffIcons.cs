/*
 * Draws three groups of signs from the same few motifs: states on a coloured medal, stage bonuses
 * on a paper medal with a small rising arrow, and bare signs for floating text. Draw sets the
 * scale and the path of each group.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>The states of a piece, the bonuses between a biography's stages, and the signs beside floating text.</summary>
internal sealed class BuffIcons : IIconSet
{
    private static string Attack => Arms.Sword.Turned(42);

    /// <summary>
    /// Both stars have nine points and start at the top, so the paper points lie along the fiery
    /// ones.
    /// </summary>
    private static string Critical => Shape(Star(9, 47, 25), Fire) + Shape(Star(9, 25, 12), Paper, 1);

    private static string Life =>
        Shape("M0 42Q-44 12 -42 -14Q-38 -38 -18 -36Q-6 -34 0 -22Q6 -34 18 -36Q38 -38 42 -14Q44 12 0 42Z", Red)
        + Line("M-31 -12Q-29 -25 -18 -26", Pink, 4);

    private static string Rise => Shape("M0 -44L38 0H16V42H-16V0H-38Z", Jade, 5);

    /// <summary>
    /// The weak sign is the rising arrow turned upside down. Its colour is changed by replacing the
    /// fill's text, which works only while Rise is filled with Jade.
    /// </summary>
    private static (string Name, Dye Ground, string Motif)[] States =>
    [
        ("shield", Blue, Flat(Circle(0, 0, 46), Water) + Arms.Shield.Scaled(.8f)),
        ("weak", Plum, Rise.Replace(Jade.Fill, Paper.Fill).Turned(180)),
        ("counter", Lacquer, ""),
    ];

    /// <summary>By effect id.</summary>
    private static (int Id, string Motif)[] StageBonuses =>
    [
        (104, Critical), (105, Critical.At(14, -14, .75f) + Arms.Shield.At(-10, 8, .8f)), (107, Arms.Chain), (108, Attack),
        (109, Life), (110, Arms.Shield), (111, Critical + Attack),
    ];

    /// <summary>
    /// The arrow is added last, over the medal's lower right. The place in the last array is the
    /// file's number: 0 is attack, 1 shield, 2 critical and 3 life.
    /// </summary>
    public IEnumerable<Icon> Draw() =>
    [
        .. States.Select(state => Icon.Square($"Buffs/{state.Name}", 56, Plates.Medal(state.Ground) + state.Motif.Scaled(.74f))),
        .. StageBonuses.Select(bonus =>
            Icon.Square($"StageBuffs/{bonus.Id}", 128, Plates.Medal(Paper) + bonus.Motif.Scaled(.68f) + Rise.At(32, 30, .36f))),
        .. new[] { Attack, Arms.Shield, Critical, Life }.Select((motif, index) =>
            Icon.Square($"UI_NEW/Soldier_{index}", 48, motif)),
    ];
}
