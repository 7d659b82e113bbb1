namespace Ringway.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Plain lines of text for whoever listens: the console when playing, the test when testing.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
