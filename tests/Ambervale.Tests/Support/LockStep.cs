using System.Diagnostics;
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using SkiaSharp;

namespace Ambervale.Tests.Support;

/// <summary>
/// Plays the real program from outside, beside a headless twin that is given the same input. The twin knows where everything
/// lies, and the program has done a step when its screen shows what the twin does. So the game needs no hook for the test.
/// </summary>
public sealed class LockStep : IDisposable
{
    // The shares of pixels that may differ. Trees, weather and a new game's houses fall out differently each time.
    private const float ScreenTolerance = 0.2f;
    private const float SpotTolerance = 0.25f;
    private const float MotionTolerance = 0.05f;

    /// <summary>So many glances in a row must show a picture, so that no passing frame is taken for it.</summary>
    private const int SteadyGlances = 4;

    private const int MostGlancesOnAPoint = 15;
    private const float PointSpotSide = 40;
    private const float SettlingTime = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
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
        foreach (string file in Directory.Exists(Program.DataFolder) ? Directory.GetFiles(Program.DataFolder) : [])
            host.Files.Contents[Path.GetFileName(file)] = File.ReadAllBytes(file);
        return host;
    }

    /// <summary>Waits until the program shows what the twin comes to rest on, and keeps the picture.</summary>
    public void See(string name, Widget? spot = null)
    {
        Twin.Wait(SettlingTime);
        using SKBitmap expected = Twin.Picture();
        Assert.False(expected.IsBlank(), $"The picture of {name} is blank.");

        var waited = Stopwatch.StartNew();
        for (int steady = 0; steady < SteadyGlances;)
        {
            using SKBitmap before = Glance();
            bool isAlike = seen.Difference(expected) < ScreenTolerance && seen.Difference(before) < MotionTolerance
                && (spot is null || seen.Difference(expected, spot.WindowRect) < SpotTolerance);
            steady = isAlike ? steady + 1 : 0;
            if (!Program.IsRunning || waited.Elapsed > Patience)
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
    }

    public void Press(InputButton key)
    {
        screen.Press(key == InputButton.Space ? "space" : key.ToString().Replace("Digit", "", StringComparison.Ordinal));
        Twin.Press(key);
    }

    public void MoveMouse(Vector2 point)
    {
        screen.MoveMouse(point);
        Twin.MoveMouse(point);
    }

    /// <summary>
    /// Drags the left button, resting on each point until the picture there answers, so that a slow frame skips none.
    /// </summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        MoveMouse(points[0]);
        screen.SetMouseButton(down: true);
        Twin.Hold(InputButton.MouseLeft);
        foreach (Vector2 point in points)
        {
            var spot = Rect.Around(point with { Y = Twin.Stage.Viewport.Y - point.Y }, new Vector2(PointSpotSide));
            using SKBitmap before = seen.Copy();
            MoveMouse(point);
            Twin.Step();
            for (int i = 0; i < MostGlancesOnAPoint && seen.Difference(before, spot) < SpotTolerance; i++)
                Glance().Dispose();
            Glance().Dispose();
        }

        screen.SetMouseButton(down: false);
        Twin.Release(InputButton.MouseLeft);
    }

    public void CloseWindow()
    {
        screen.CloseWindow();
        Assert.Equal((0, ""), Program.WaitForExit());
    }

    public void Dispose()
    {
        twin?.Dispose();
        seen.Dispose();
        Program.Dispose();
        screen.Dispose();
    }

    /// <summary>Looks at the screen again after a moment, and hands over the picture before.</summary>
    private SKBitmap Glance()
    {
        Thread.Sleep(GlanceInterval);
        SKBitmap before = seen;
        seen = screen.Picture();
        return before;
    }
}
