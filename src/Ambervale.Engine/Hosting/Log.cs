/*
 * Forwards each message to the log of whichever stage is current at the moment of the call, so
 * there must be one.
 */
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Hosting;

/// <summary>The running stage's log, for the main thread.</summary>
public static class Log
{
    public static void Information(string message) => Stage.Current.Host.Log.Information(message);

    public static void Warning(string message) => Stage.Current.Host.Log.Warning(message);

    public static void Error(string message, Exception? error = null) => Stage.Current.Host.Log.Error(message, error);
}
