namespace Ruze.Game.Battle.Rules;

/// <summary>A piece's role on the board.</summary>
public enum LieZhuanSoldierType
{
    Common,

    /// <summary>A thing such as a cart or a tower: no name and no hit-point plate.</summary>
    Object,

    Summon,
}
