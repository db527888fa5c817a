using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Tweens;

/// <summary>One change on a tween's timeline.</summary>
/// <param name="begin">Reads the start values and returns what applies a share of the way.</param>
internal sealed class TweenStep(Tween tween, Node target, TweenChannel channel, float start, float duration, Ease ease,
    Func<Action<float>> begin)
{
    private Action<float>? apply;
    private bool running;
    private bool done;

    private Tween Tween => tween;

    private bool MayWrite => !target.IsDestroyed && (channel == TweenChannel.None || target.TweenClaims[(int)channel] == this);

    public void Advance(float time)
    {
        if (done || time < start)
            return;

        if (!running)
        {
            running = true;
            Claim();
            apply ??= begin();
        }

        done = time >= start + duration;
        running = !done;
        if (MayWrite)
            apply!(done ? 1 : ease.At((time - start) / duration));
    }

    /// <summary>Puts the value back for the next round of a loop.</summary>
    public void Rewind()
    {
        done = running = false;
        if (duration > 0 && apply is not null && (MayWrite || target.TweenClaims[(int)channel]?.Tween == tween))
            apply(0);
    }

    public void Abort()
    {
        if (running && MayWrite && channel is TweenChannel.PositionWobble or TweenChannel.ScaleWobble)
            apply!(1);
        running = false;
    }

    // The later tween wins for good: an earlier one that outlasts it does not take the value back.
    private void Claim()
    {
        if (channel == TweenChannel.None)
            return;

        ref TweenStep? holder = ref target.TweenClaims[(int)channel];
        if (holder is not { running: true } || holder.Tween.Order <= tween.Order)
            holder = this;
    }
}
