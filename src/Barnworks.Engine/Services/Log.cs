/*
 * Hands each message and its level to the current stage's platform, so it throws when the thread
 * has no stage.
 */
namespace Barnworks.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    public static void Info(string message) => Platform.Current.Log(LogLevel.Info, message);

    public static void Warning(string message) => Platform.Current.Log(LogLevel.Warning, message);

    public static void Error(string message) => Platform.Current.Log(LogLevel.Error, message);
}
