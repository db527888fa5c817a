using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Tests.Support.Hosting;
using SkiaSharp;

namespace Ambervale.Tests.Support.Outside;

/// <summary>
/// Plays the real program from outside, beside a headless twin that is given the same input. The twin knows where everything
/// lies, and the program has done a step when its screen shows what the twin does. So the game needs no hook for the test.
/// Every wait is counted in the program's frames, so a slow machine takes longer and comes to the same end.
/// </summary>
public sealed class LockStep : IDisposable
{
    // The shares of pixels that may differ. Trees, weather and a new game's houses fall out differently each time.
    private const float ScreenTolerance = 0.2f;
    private const float SpotTolerance = 0.25f;
    private const float MotionTolerance = 0.05f;

    /// <summary>So many glances in a row must show a picture, so that no passing frame is taken for it.</summary>
    private const int SteadyGlances = 4;

    /// <summary>Half a minute of the game's time at the least.</summary>
    private const int MostGlances = 200;

    /// <summary>The frame that was under way, one for a press and one for its release.</summary>
    private const int FramesToAnswer = 3;

    private const float SettlingTime = 3;

    private static readonly TimeSpan GlanceInterval = TimeSpan.FromSeconds(0.15);

    private readonly VirtualScreen screen = new();
    private TestGame? twin;
    private SKBitmap seen;

    public LockStep() => seen = screen.Picture();

    public RealProgram Program { get; } = new();

    public TestGame Twin => twin ?? throw new InvalidOperationException("The program has not been started.");

    public void Start()
    {
        ReloadTwin();
        Program.Start(("DISPLAY", screen.Display));
        screen.FillWithWindow();
        screen.Focus();
        MoveMouse(Vector2.One);
    }

    /// <summary>Starts a new twin on a copy of what the program has stored so far.</summary>
    public void ReloadTwin()
    {
        twin?.Dispose();
        twin = new TestGame(CopyOfHost());
    }

    /// <summary>A headless host that holds what the program has stored so far.</summary>
    public HeadlessHost CopyOfHost()
    {
        var host = new HeadlessHost();
        foreach (string file in Directory.Exists(Program.DataFolder) ? Directory.GetFiles(Program.DataFolder, "*.dat") : [])
            host.Files.Contents[Path.GetFileName(file)] = File.ReadAllBytes(file);
        return host;
    }

    /// <summary>Waits until the program shows what the twin comes to rest on, and keeps the picture.</summary>
    public void See(string name, Widget? spot = null)
    {
        Twin.Wait(SettlingTime);
        using SKBitmap expected = Twin.Picture();
        Assert.False(expected.IsBlank(), $"The picture of {name} is blank.");

        for (int glances = 0, steady = 0; steady < SteadyGlances; glances++)
        {
            using SKBitmap before = Glance();
            bool isAlike = seen.Difference(expected) < ScreenTolerance && seen.Difference(before) < MotionTolerance
                && (spot is null || seen.Difference(expected, spot.WindowRect) < SpotTolerance);
            steady = isAlike ? steady + 1 : 0;
            if (glances > MostGlances)
            {
                seen.Save("played/failure-seen.png");
                expected.Save("played/failure-expected.png");
                Assert.Fail($"The program never showed {name}: see {Pictures.Folder}/played. Its log:\n{Program.Log}");
            }
        }

        seen.Save($"played/{name}.png");
    }

    /// <summary>Clicks a widget on a screen, once it is seen there.</summary>
    public void Click(string screenName, Widget widget)
    {
        See(screenName, widget);
        screen.Click(widget.ScreenCentre);
        Twin.Click(widget);
        WaitForFrames(FramesToAnswer);
    }

    public void Press(InputButton key)
    {
        screen.Press(key == InputButton.Space ? "space" : key.ToString().Replace("Digit", "", StringComparison.Ordinal));
        Twin.Press(key);
        WaitForFrames(FramesToAnswer);
    }

    public void MoveMouse(Vector2 point)
    {
        screen.MoveMouse(point);
        Twin.MoveMouse(point);
        WaitForFrames(FramesToAnswer);
    }

    /// <summary>Turns the wheel a notch towards the player.</summary>
    public void ScrollDown()
    {
        screen.ScrollDown();
        Twin.Input.ReportWheel(-1);
        Twin.Step();
        WaitForFrames(FramesToAnswer);
    }

    /// <summary>Drags the left button over every point.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        MoveMouse(points[0]);
        screen.SetMouseButton(down: true);
        Twin.Hold(InputButton.MouseLeft);
        foreach (Vector2 point in points)
            MoveMouse(point);
        screen.SetMouseButton(down: false);
        Twin.Release(InputButton.MouseLeft);
    }

    public void CloseWindow()
    {
        screen.CloseWindow();
        (int code, string complaint) = Program.WaitForExit();
        Assert.True(code == 0, $"The program ended with {code}: {complaint}");
    }

    public void Dispose()
    {
        twin?.Dispose();
        seen.Dispose();
        Program.Dispose();
        screen.Dispose();
    }

    private void WaitForFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!screen.WaitForFrame(giveUp: () => !Program.IsRunning))
                Assert.Fail($"The program has stopped drawing. Its log:\n{Program.Log}");
        }
    }

    /// <summary>Looks at the screen again after a moment, and hands over the picture before.</summary>
    private SKBitmap Glance()
    {
        Thread.Sleep(GlanceInterval);
        WaitForFrames(1);
        SKBitmap before = seen;
        seen = screen.Picture();
        return before;
    }
}
