using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Tweens;

/// <summary>Punches and shakes. They show on top of a node's position or scale and never change it.</summary>
public static class Wobbles
{
    private const float FullRandomness = 180;

    public static Tween PunchScale(this IAnimatable source, float strength, float duration, int vibrations, float elasticity) =>
        source.PunchScale(new Vector3(strength), duration, vibrations, elasticity);

    /// <summary>Swings out by <paramref name="strength"/> and dies down; the swings back are scaled by the elasticity.</summary>
    public static Tween PunchScale(this IAnimatable source, Vector3 strength, float duration, int vibrations, float elasticity) =>
        source.Change(TweenChannel.ScaleWobble, duration, Ease.Linear, _ => strength,
            (n, size, t) => n.ScaleWobble = size * Punch(t, vibrations, elasticity));

    public static Tween PunchPosition(
        this IAnimatable source, Vector3 strength, float duration, int vibrations, float elasticity) =>
        source.Change(TweenChannel.PositionWobble, duration, Ease.Linear, _ => strength,
            (n, size, t) => n.PositionWobble = size * Punch(t, vibrations, elasticity));

    /// <summary>Swings to both sides. A randomness from 0 to 180 lets the axes differ in how far they go.</summary>
    public static Tween ShakeScale(
        this IAnimatable source, Vector3 strength, float duration, int vibrations, float randomness, bool fadeOut) =>
        source.Change(TweenChannel.ScaleWobble, duration, Ease.Linear, _ => Scatter(strength, randomness),
            (n, size, t) => n.ScaleWobble = size * Shake(t, vibrations, fadeOut));

    public static Tween ShakePosition(
        this IAnimatable source, Vector3 strength, float duration, int vibrations, float randomness, bool fadeOut) =>
        source.Change(TweenChannel.PositionWobble, duration, Ease.Linear, _ => Scatter(strength, randomness),
            (n, size, t) => n.PositionWobble = size * Shake(t, vibrations, fadeOut));

    private static float Punch(float t, int vibrations, float elasticity)
    {
        int swings = Math.Max(1, vibrations);
        float swing = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
        return swing < 0 ? swing * elasticity : swing;
    }

    private static float Shake(float t, int vibrations, bool fadeOut) =>
        float.SinPi(2 * t * Math.Max(1, vibrations)) * (fadeOut ? 1 - t : 1);

    private static Vector3 Scatter(Vector3 strength, float randomness) =>
        strength * (Vector3.One + Stage.Current.Host.Random.InsideUnitSphere() * (randomness / FullRandomness));
}
