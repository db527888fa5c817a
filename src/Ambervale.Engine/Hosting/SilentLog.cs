namespace Ambervale.Engine.Hosting;

/// <summary>A log that keeps nothing, for a program that must leave no trace.</summary>
public sealed class SilentLog : ILog
{
    public static SilentLog Instance { get; } = new();

    public void Information(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message, Exception? error = null)
    {
    }
}
