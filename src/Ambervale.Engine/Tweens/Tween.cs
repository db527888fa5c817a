using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Tweens;

/// <summary>
/// A timeline of changes that belongs to the node it was started from. Steps run side by side until
/// <see cref="Then"/> separates them: <c>badge.ScaleTo(1.1f, 0.4f).FadeTo(1, 0.2f).Then().ScaleTo(1, 0.1f)</c>.
/// </summary>
public sealed class Tween : IAnimatable
{
    private readonly List<TweenStep> steps = [];
    private Action? completed;
    private float cursor;
    private float length;
    private float time;
    private bool loops;
    private bool ended;

    internal Tween(Node owner) => (Owner, Target) = (owner, owner);

    /// <summary>Neither finished nor killed; it may be paused.</summary>
    public bool IsActive => !ended && !Owner.IsDestroyed;

    public bool IsPaused { get; private set; }

    /// <summary>The node that the next steps change.</summary>
    public Node Target { get; private set; }

    internal Node Owner { get; }

    /// <summary>Higher for a tween that was started, or started again, later.</summary>
    internal long Order { get; set; }

    /// <summary>The next steps begin when all before them have ended, and after a wait.</summary>
    public Tween Then(float wait = 0)
    {
        cursor = length += MathF.Max(0, wait);
        return this;
    }

    /// <summary>The next steps begin at a time from the tween's start.</summary>
    public Tween At(float seconds)
    {
        cursor = seconds;
        length = MathF.Max(length, cursor);
        return this;
    }

    /// <summary>The next steps change another node.</summary>
    public Tween On(Node target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs an action at this point of the timeline.</summary>
    public Tween Call(Action action) => Step(TweenChannel.None, 0, Ease.Linear, () => _ => action());

    /// <summary>Runs an action when the tween has run to its end; not when it is killed.</summary>
    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Repeats the timeline without end, from the start values of its first round.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>
    /// Adds a change. <paramref name="begin"/> runs when it starts and returns what applies a share of the way.
    /// </summary>
    public Tween Step(TweenChannel channel, float duration, Ease ease, Func<Action<float>> begin)
    {
        steps.Add(new TweenStep(this, Target, channel, cursor, duration, ease, begin));
        length = MathF.Max(length, cursor + duration);
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it stands.</summary>
    public void Kill()
    {
        if (ended)
            return;

        ended = true;
        foreach (TweenStep step in steps)
            step.Abort();
    }

    /// <summary>Jumps to the end at once, running every action on the way.</summary>
    public void Complete()
    {
        loops = false;
        Seek(length);
    }

    /// <summary>Plays again from the start values of its first run, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        (time, ended) = (0, false);
        Stage.Current.Tweens.Schedule(this);
    }

    Tween IAnimatable.Timeline() => this;

    internal void Advance(float deltaTime)
    {
        if (!IsPaused)
            Seek(time + deltaTime);
    }

    private void Rewind()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Rewind();
    }

    private void Seek(float to)
    {
        time = to;
        for (int i = 0; i < steps.Count && IsActive; i++)
            steps[i].Advance(time);

        if (time < length || !IsActive)
            return;

        if (loops && length > 0)
        {
            Rewind();
            Seek(time % length);
            return;
        }

        ended = true;
        completed?.Invoke();
    }
}
