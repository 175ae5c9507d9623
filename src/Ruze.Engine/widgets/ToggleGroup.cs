namespace Ruze.Engine.Widgets;

/// <summary>Keeps at most one of the toggles below its node on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>A click on the chosen toggle switches it off.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles =>
        Node.GetAllBelow<Toggle>().Where(toggle => toggle.Node.TryGetAbove<ToggleGroup>() == this);

    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen).ToArray())
            toggle.IsOn = false;
    }
}
