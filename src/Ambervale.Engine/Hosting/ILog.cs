namespace Ambervale.Engine.Hosting;

/// <summary>The program's log. Any thread may write to it.</summary>
public interface ILog
{
    void Information(string message);

    void Warning(string message);

    void Error(string message, Exception? error = null);
}
