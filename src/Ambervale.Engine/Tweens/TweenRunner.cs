/*
 * Keeps the playing tweens in one list, which Update advances and then clears of inactive ones.
 */
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Tweens;

/// <summary>Advances the running tweens once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private long started;

    public int Count => tweens.Count;

    internal Tween Start(Node owner)
    {
        var tween = new Tween(owner) { Order = started++ };
        tweens.Add(tween);
        return tween;
    }

    internal void Schedule(Tween tween)
    {
        tween.Order = started++;
        // A tween restarted by its own completion is still listed; a second entry would advance it
        // twice a frame.
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    internal void Update(float deltaTime)
    {
        // Tweens added during the pass wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(deltaTime);

        tweens.RemoveAll(static tween =>
        {
            // Settles wobbles still running on other, living nodes.
            if (tween.Owner.IsDestroyed)
                tween.Kill();
            return !tween.IsActive;
        });
    }
}
