using System.Diagnostics;
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Ui;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>The engine on a headless host, stepped by hand and worked through injected input.</summary>
public partial class HeadlessStage : IDisposable
{
    public HeadlessStage(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Stage = new Stage(Host);
    }

    public HeadlessHost Host { get; }

    public Stage Stage { get; }

    public InputState Input => Stage.Input;

    /// <summary>The length of a frame in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Runs after every frame, whoever steps it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The real time that the last frame took.</summary>
    public TimeSpan FrameCost { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            long start = Stopwatch.GetTimestamp();
            Stage.Step(FrameTime);
            FrameCost = Stopwatch.GetElapsedTime(start);
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, float limit = 30)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            Assert.True(waited < limit, $"Still waiting after {limit} s.");
            Step();
        }
    }

    public void MoveMouse(Vector2 point)
    {
        Input.ReportMouse(point);
        Step();
    }

    public void Hold(InputButton button)
    {
        Input.ReportButton(button, down: true);
        Step();
    }

    public void Release(InputButton button)
    {
        Input.ReportButton(button, down: false);
        Step();
    }

    public void Press(InputButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Click(Vector2 point, InputButton button = InputButton.MouseLeft)
    {
        MoveMouse(point);
        Press(button);
    }

    /// <summary>Clicks a widget as a player would: once it can be seen and nothing covers it.</summary>
    public void Click(Widget widget) => Click(Reach(widget));

    public void Touch(TouchPhase phase, Vector2 point, int finger = 0)
    {
        Input.ReportTouch(finger, phase, point);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
    }

    public void Tap(Widget widget) => Tap(Reach(widget));

    /// <summary>Whether a pointer on the widget's middle, inside the window, would land on it or on a part of it.</summary>
    public bool CanReach(Widget widget)
    {
        Node? hit =
            new Rect(Vector2.Zero, Stage.Viewport).Contains(widget.ScreenCentre) ? Stage.Ui.HitTest(widget.ScreenCentre) : null;
        while (hit is not null && hit != widget)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Dispose()
    {
        display?.Dispose();
        display = null;
        Stage.Dispose();
        Host.EndRun();
        GC.SuppressFinalize(this);
    }

    private Vector2 Reach(Widget widget)
    {
        Vector2 before = new(float.NaN);
        WaitUntil(() => before == (before = widget.ScreenCentre) && CanReach(widget), limit: 10);
        return widget.ScreenCentre;
    }
}
