namespace Ruze.Engine.Scene;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Puts the component on this node and runs its creation step at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        return component;
    }

    /// <summary>The first component of that class or interface. Those of a destroyed node stay readable.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted && (IsDestroyed || !component.IsDestroyed))
                return wanted;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every living such component on this node and below it, hidden ones included, in draw order.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class =>
        SelfAndDescendants().SelectMany(node => node.components).Where(component => !component.IsDestroyed).OfType<T>();

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (IsDestroyed)
            component.MarkDestroyed();
    }

    internal void Detach(Component component) => components.Remove(component);
}
