namespace Ruze.Game.Battle.Rules.Looks;

/// <summary>Lets its first child fade away and come back, without end.</summary>
public sealed class Map_Effect_4 : Component
{
    protected override void OnCreate() => Node[0].Get<Image>().FadeTo(0, 2).Looped(Tween.Endless, LoopType.Yoyo);
}
