/*
 * Binds each bond number to the base class that decides when the bond acts. JiBanManager creates
 * one object of each class per side; the number picks the table rows and is the key in its maps,
 * so a number used twice would make ToDictionary throw. A new class has no effect until NewBonds
 * lists it.
 */
namespace Ruze.Game.Battle.Rules.Bonds;

// The kinds, each named after its number in the table's "type" column.
public sealed class JiBan_1() : MourningBond(1)
{
    protected override void Avenge(Chess survivor, WuJiangJiBanConfig row, Player side)
    {
        // limitList[0] exists because MourningBond has already matched two members; which of them
        // survived changes just the log.
        Debuger.Log(survivor.Id == row.limitList[0].wuJiangId ? "chess1------" : "chess2------");
        Inspire(survivor, row);
    }
}

public sealed class JiBan_2() : OpeningBond(2);

public sealed class JiBan_3() : OpeningBond(3)
{
    protected override void Strengthen(WuJiangJiBanLimit member, Chess? piece, WuJiangJiBanConfig row)
    {
        Debuger.Log($"CurJiBanLimit.wuJiangId: {member.wuJiangId}");
        Debuger.Log($"CurChess: {piece?.Name}");
        // piece is null for a dead or absent member, and the base then grants nothing.
        base.Strengthen(member, piece, row);
    }
}

public sealed class JiBan_4() : OpeningBond(4);

public sealed class JiBan_5() : MourningBond(5)
{
    /// <summary>
    /// The survivor itself gains nothing: only entries 209 (anger) and 210 (action points) count
    /// here, so 210 with value 1 adds 1 to PowerAdd.
    /// </summary>
    protected override void Avenge(Chess survivor, WuJiangJiBanConfig row, Player side) => AddBattleEffect(row, side);
}

public sealed class JiBan_6() : OpeningBond(6);

public sealed class JiBan_7() : RallyingBond(7);

public sealed class JiBan_8() : MourningBond(8)
{
    protected override void Avenge(Chess survivor, WuJiangJiBanConfig row, Player side)
    {
        // Both calls walk the same attrEffectList without granting anything twice: 209 and 210 go
        // to the side, 104 and 107 to 110 to the survivor.
        AddBattleEffect(row, side);
        Inspire(survivor, row);
    }
}

public sealed class JiBan_9() : OpeningBond(9);

public sealed class JiBan_10() : OpeningBond(10);

/// <summary>
/// From here on the classes differ in nothing but the number, and so in the rows they load.
/// </summary>
public sealed class JiBan_11() : RallyingBond(11);
public sealed class JiBan_12() : RallyingBond(12);
public sealed class JiBan_13() : RallyingBond(13);
public sealed class JiBan_14() : RallyingBond(14);
public sealed class JiBan_15() : RallyingBond(15);
public sealed class JiBan_16() : RallyingBond(16);
public sealed class JiBan_17() : RallyingBond(17);
public sealed class JiBan_18() : RallyingBond(18);
public sealed class JiBan_19() : RallyingBond(19);
public sealed class JiBan_20() : RallyingBond(20);
public sealed class JiBan_21() : RallyingBond(21);
public sealed class JiBan_22() : RallyingBond(22);
public sealed class JiBan_23() : RallyingBond(23);
public sealed class JiBan_24() : RallyingBond(24);
public sealed class JiBan_25() : RallyingBond(25);
public sealed class JiBan_26() : RallyingBond(26);
public sealed class JiBan_27() : RallyingBond(27);
public sealed class JiBan_28() : RallyingBond(28);
public sealed class JiBan_29() : RallyingBond(29);
public sealed class JiBan_30() : RallyingBond(30);
public sealed class JiBan_31() : RallyingBond(31);
public sealed class JiBan_32() : RallyingBond(32);
public sealed class JiBan_33() : RallyingBond(33);
public sealed class JiBan_34() : RallyingBond(34);
public sealed class JiBan_35() : RallyingBond(35);
public sealed class JiBan_36() : RallyingBond(36);
public sealed class JiBan_37() : RallyingBond(37);
public sealed class JiBan_38() : RallyingBond(38);
public sealed class JiBan_39() : RallyingBond(39);
