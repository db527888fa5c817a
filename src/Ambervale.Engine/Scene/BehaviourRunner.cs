namespace Ambervale.Engine.Scene;

/// <summary>Starts and updates the active behaviours, in the order in which they became active.</summary>
internal sealed class BehaviourRunner
{
    private readonly List<Behaviour> scheduled = [];

    public void Schedule(Behaviour behaviour)
    {
        if (behaviour.IsScheduled || !behaviour.NeedsFrames)
            return;

        behaviour.IsScheduled = true;
        scheduled.Add(behaviour);
    }

    public void Update()
    {
        for (int i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i].IsActiveInScene)
                scheduled[i].StartOnce();
        }

        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i] is IUpdatable updatable && IsReady(scheduled[i]))
                updatable.Update();
        }
    }

    public void LateUpdate()
    {
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i] is ILateUpdatable updatable && IsReady(scheduled[i]))
                updatable.LateUpdate();
        }

        scheduled.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.NeedsFrames));
    }

    // One that has come on since the frame's starts must still be started before it runs.
    private static bool IsReady(Behaviour behaviour)
    {
        if (behaviour.IsActiveInScene)
            behaviour.StartOnce();
        return behaviour.IsActiveInScene;
    }
}
