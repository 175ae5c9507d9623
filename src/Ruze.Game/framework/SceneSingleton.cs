namespace Ruze.Game.Framework;

/// <summary>One component for the whole run, found in the scene or made on first use. A second one destroys its node.</summary>
public abstract class SceneSingleton<T> : Component where T : Component, new()
{
    private static readonly PerRun<T?> instance = new(() => null);

    public static T Instance => instance.Value.IsAlive()
        ? instance.Value
        : instance.Value = Stage.FindActive<T>() ?? Stage.Spawn(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (!instance.Value.IsAlive())
            instance.Value = this as T;
        else if (instance.Value != this)
            Node.Destroy();
    }
}
