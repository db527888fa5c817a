namespace Ambervale.Desktop;

/// <summary>Holds the frame rate by sleeping, and tells each frame how long it is.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    /// <summary>No frame is longer, so that the game does not run on while the machine is suspended.</summary>
    public const float LongestFrame = 1 / 3f;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan last;
    private TimeSpan due;

    private TimeSpan Now => clock.GetElapsedTime(start);

    /// <summary>Waits for the next frame's turn and gives the seconds since the last one began.</summary>
    /// <param name="frameRate">Zero or less waits for nothing.</param>
    public float NextFrame(int frameRate)
    {
        // Counting from when the last frame was due, and not from when it began, makes up for oversleeping.
        due += frameRate > 0 ? TimeSpan.FromSeconds(1.0 / frameRate) : TimeSpan.Zero;
        TimeSpan now = Now;
        if (due > now)
            sleep(due - now);
        else
            due = now;

        TimeSpan previous = last;
        last = Now;
        return MathF.Min((float)(last - previous).TotalSeconds, LongestFrame);
    }
}
