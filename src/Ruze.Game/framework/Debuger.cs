namespace Ruze.Game.Framework;

/// <summary>The logging gate: lines that pass through it are written only in administrator mode.</summary>
public static class Debuger
{
    public static void Log(object? message)
    {
        if (Global_Data.Instance.canLogic)
            Engine.Core.Log.Info($"{message}");
    }

    public static void LogError(object? message)
    {
        if (Global_Data.Instance.canLogic)
            Engine.Core.Log.Error($"{message}");
    }
}
