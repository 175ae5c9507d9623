namespace Ruze.Game.Battle.Scene.Story;

/// <summary>The closing dialogue, which the referee asks for when the level is won. Form: "4:dialogue".</summary>
public sealed class Talk_4 : Talk
{
    protected override bool IsDue => true;
}
