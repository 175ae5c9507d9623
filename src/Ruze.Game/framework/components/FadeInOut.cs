namespace Ruze.Game.Framework.Components;

/// <summary>Fades every graphic that was on or below its node at the start; each keeps its colour.</summary>
public sealed class FadeInOut : Component
{
    private List<Graphic> materials = [];

    public void FadeOut(float time) => materials.ForEach(graphic => graphic.FadeTo(0, time));

    public void FadeIn(float time) => materials.ForEach(graphic => graphic.FadeTo(1, time));

    protected override void OnStart() => materials = [.. Node.GetAllBelow<Graphic>()];
}
