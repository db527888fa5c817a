/*
 * Turns a tween's progress into rounded whole numbers: counting from 10 to 20, a progress of 0.26
 * shows 13.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>The animation of a whole number.</summary>
public static class Counting
{
    public static Tween CountTo(this IAnimatable source, long from, long goal, float duration, Action<long> show) =>
        source.Timeline().Step(TweenChannel.None, duration, default,
            () => t => show(from + (long)Math.Round((goal - from) * (double)t)));
}
