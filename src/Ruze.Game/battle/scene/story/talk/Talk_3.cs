namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Spoken as the piece appears. Form: "3:dialogue".</summary>
public sealed class Talk_3 : Talk
{
    protected override bool IsDue => true;
}
