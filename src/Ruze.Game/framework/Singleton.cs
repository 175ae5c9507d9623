namespace Ruze.Game.Framework;

/// <summary>One plain object for the whole run, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly PerRun<T> _instance = new(() => new T());
    private static readonly Lock mutex = new();

    public static T Instance
    {
        get
        {
            if (_instance.HasValue)
                return _instance.Value;

            lock (mutex)
                return _instance.Value;
        }
    }
}
