namespace Ruze.Game.Ui.Army.Bonds;

/// <summary>The part of the bond list for one number of members.</summary>
/// <param name="Name">How the names of its header and its container begin.</param>
/// <param name="Row">The class of its rows, whose template has the same name.</param>
internal sealed record BondGroup(int Members, string Name, string Caption, Type Row)
{
    public static readonly BondGroup[] All =
    [
        new(2, "Two", "双人羁绊", typeof(TwoJiBanItem)),
        new(3, "Three", "三人羁绊", typeof(ThreeJiBanItem)),
        new(4, "Four", "四人羁绊", typeof(FourJiBanItem)),
        new(5, "Five", "五人羁绊", typeof(FiveJiBanItem)),
    ];
}
