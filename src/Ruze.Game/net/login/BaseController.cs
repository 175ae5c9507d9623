namespace Ruze.Controller;

/// <summary>A controller holds no state, so one serves every run.</summary>
public abstract class BaseController<T> where T : new()
{
    public static T Instance { get; } = new();
}
