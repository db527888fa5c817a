using System.Diagnostics;

namespace Ambervale.Desktop.Services;

/// <summary>
/// How a second copy of the game, turned away by the lock, asks the first one to bring its window to the front: it leaves
/// an empty file beside the lock, and the first copy answers by taking it away. Nothing listens where other users could reach it.
/// </summary>
public sealed class RaiseRequest(string folder)
{
    public const string FileName = "ambervale.raise";

    /// <summary>How often the first copy looks for a call.</summary>
    public static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(0.25);

    // Long enough for a first copy that is busy with a frame or two; the player sees nothing new while it lasts.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan WaitStep = TimeSpan.FromMilliseconds(20);

    private readonly string path = Path.Combine(folder, FileName);
    private long lastLook;

    /// <summary>
    /// For the second copy: asks, and waits a moment for the answer, so that whatever it shows next lies above the window
    /// that came forward. An unanswered request is taken back, and leaves the folder as it was.
    /// </summary>
    /// <returns>Whether the first copy answered.</returns>
    public bool Ask()
    {
        bool ours;
        try
        {
            // Made anew, because opening a pipe that stood there would wait for a reader.
            File.Open(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            ours = true;
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another copy has just asked, and the one answer serves both.
            ours = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        var waiting = Stopwatch.StartNew();
        while (File.Exists(path))
        {
            if (waiting.Elapsed >= Patience)
            {
                if (ours)
                    TryDelete();
                return false;
            }

            Thread.Sleep(WaitStep);
        }

        return true;
    }

    /// <summary>
    /// For the first copy, once it holds the data folder: a call left by a second copy that was killed while it waited is
    /// no call for this one, and would bring its window forward while the player may be busy elsewhere.
    /// </summary>
    public void ForgetEarlierCalls() => TryDelete();

    /// <summary>For the first copy, once a frame: whether a second copy asked since the last look, which answers it.</summary>
    public bool Answer()
    {
        long now = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(lastLook, now) < LookInterval)
            return false;

        lastLook = now;
        return File.Exists(path) && TryDelete();
    }

    private bool TryDelete()
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
