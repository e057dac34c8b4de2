namespace Krel.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Plain-text development messages. The host decides where they go by subscribing to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());
}
