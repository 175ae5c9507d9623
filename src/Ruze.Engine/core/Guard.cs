namespace Ruze.Engine.Core;

/// <summary>Calls game code so that an exception in one callback is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static call => call?.Invoke());

    /// <summary>Takes the state apart from the callback, so that a static lambda serves and nothing is allocated.</summary>
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
