namespace Ruze.Game.Framework;

/// <summary>One component for the whole run, found in the scene or made on first use. A second one destroys its node.</summary>
public abstract class SceneSingleton<T> : Component where T : Component, new()
{
    private static T? instance;

    public static T Instance =>
        instance.IsAlive() ? instance : instance = Stage.FindActive<T>() ?? Stage.Spawn(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this as T;
        else if (instance != this)
            Node.Destroy();
    }
}
