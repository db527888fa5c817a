namespace Ambervale.Engine.Scene;

/// <summary>
/// A node that is told about its life. With <see cref="IUpdatable"/> or <see cref="ILateUpdatable"/> it also runs
/// every frame while it is active.
/// </summary>
public class Behaviour : Node
{
    private bool enabled;
    private bool started;

    /// <summary>Whether the frame loop's list holds the behaviour.</summary>
    internal bool IsScheduled { get; set; }

    internal bool NeedsFrames => IsActiveInScene && (!started || this is IUpdatable or ILateUpdatable);

    /// <summary>Once, on joining the stage's tree, active or not, after its children.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time it becomes active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the updates of the first frame in which it is active.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each time it stops being active, also on the way to destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void StartOnce()
    {
        if (started)
            return;

        started = true;
        OnStart();
    }

    private protected sealed override void Joined() => OnCreate();

    private protected sealed override void Left() => OnDestroy();

    private protected sealed override void ActivityChanged()
    {
        if (enabled == IsActiveInScene)
            return;

        enabled = IsActiveInScene;
        if (enabled)
        {
            Home!.Behaviours.Schedule(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }
}
