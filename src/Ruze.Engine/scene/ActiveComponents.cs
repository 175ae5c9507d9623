namespace Ruze.Engine.Scene;

/// <summary>The components that take part in the frame, in the order in which they became active.</summary>
internal sealed class ActiveComponents
{
    private readonly List<Component> components = [];

    public IEnumerable<Component> Active => components.Where(component => component.IsActive);

    public void Add(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        components.Add(component);
    }

    /// <summary>Also reaches components that become active during the walk.</summary>
    public void ForEach(Action<Component> step)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive)
                Guard.Run(components[i], step);
        }
    }

    public void DropInactive() => components.RemoveAll(static component => !(component.IsScheduled = component.IsActive));
}
