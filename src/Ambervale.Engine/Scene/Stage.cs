using Ambervale.Engine.Events;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Input;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Tweens;
using Ambervale.Engine.Ui;

namespace Ambervale.Engine.Scene;

/// <summary>The running engine: scene, interface, input and frame loop. A host makes one, feeds it and steps it.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    public Stage(IHost host)
    {
        if (current is not null)
            throw new InvalidOperationException("Another stage is still running.");

        current = this;
        Host = host;
        Strings = new StringTable(host.Log);
        Root.BecomeRootOf(this);
        Root.Add(Camera);
        Root.Add(Lighting.Sun);
        Root.Add(Ui);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public IHost Host { get; }

    public Node Root { get; } = new() { Name = "Root" };

    public Camera Camera { get; } = new();

    public Lighting Lighting { get; } = new();

    public GraphicsSettings Graphics { get; } = new();

    public ShownMeshes Meshes { get; } = new();

    public UiRoot Ui { get; } = new();

    public InputState Input { get; } = new();

    public StringTable Strings { get; }

    public TweenRunner Tweens { get; } = new();

    /// <summary>The window's size in points; the host keeps it up to date.</summary>
    public Vector2 Viewport { get; set; } = new(1280, 720);

    /// <summary>True when the window is minimised, loses focus or closes; false when it is back.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public float DeltaTime { get; private set; }

    public double ElapsedTime { get; private set; }

    internal BehaviourRunner Behaviours { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float deltaTime)
    {
        DeltaTime = deltaTime;
        ElapsedTime += deltaTime;

        Input.BeginFrame();
        Ui.Dispatch(Input);
        Input.RaiseActions();
        Behaviours.Update();
        Host.Services.MainThread.Deliver();
        Routines.Update();
        Tweens.Update(deltaTime);
        Behaviours.LateUpdate();
        Ui.Layout(Viewport);
    }

    /// <summary>Runs an action on the main thread in the next frame. Any thread may ask.</summary>
    public void Post(Action action) => Host.Services.MainThread.Post(action);

    /// <summary>Tells the application that the player has left it or come back. Leaving lets go of all that is held.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.ReleaseAll();
        PauseChanged.Raise(paused);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Root.Destroy();
        }
        finally
        {
            current = null;
        }
    }
}
