namespace Ruze.Game.Battle.Skills;

public enum JiNengState
{
    /// <summary>Waiting for a target; nothing has been paid.</summary>
    Select,

    /// <summary>Running; taps, give-up and confirm are ignored.</summary>
    Launch,

    /// <summary>Nothing more can be chosen; waiting for confirm or give-up.</summary>
    SelectOver,
}
