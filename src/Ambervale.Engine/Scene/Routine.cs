/*
 * Steps an iterator until it runs out, Stop is called or the owner is destroyed.
 */
namespace Ambervale.Engine.Scene;

/// <summary>A piece of work that goes on over several frames.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private bool ended;

    internal Routine(Node owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public void Stop() => ended = true;

    internal void Resume()
    {
        // The first call reads Current before any MoveNext, so a default Wait has to count as
        // over.
        if (IsRunning && steps.Current.IsOver && !steps.MoveNext())
            ended = true;
    }
}
