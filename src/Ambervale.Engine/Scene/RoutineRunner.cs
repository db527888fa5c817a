/*
 * Starts routines at once and resumes them in each Update until they end.
 */
namespace Ambervale.Engine.Scene;

/// <summary>Resumes the waiting routines once a frame.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        routines.Add(routine);
        return routine;
    }

    public void Update()
    {
        // A routine started during this loop has already run to its first wait; the fixed count
        // leaves it for the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
