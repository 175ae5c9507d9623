namespace Ruze.Game.Battle.Rules.Bonds;

/// <summary>When a bond acts.</summary>
public enum ActiveScene
{
    /// <summary>At the start of the battle.</summary>
    All,

    /// <summary>When a piece of its side dies.</summary>
    OnBattle,
}
