/*
 * Passes each message with its level to the platform log of whichever world is current at the
 * moment of the call.
 */
namespace LanternPairs.Engine;

/// <summary>The log of the running world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Platform.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Platform.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Platform.Log.Write(LogLevel.Error, message);
}
