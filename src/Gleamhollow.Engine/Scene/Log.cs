/*
 * Passes messages to the thread's current world, which raises its Logged event; with no current
 * world, each call throws InvalidOperationException.
 */
namespace Gleamhollow.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Writes to the log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Write(LogLevel.Error, message);
}
