namespace Ambervale.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// The share of the way covered after the share <paramref name="t"/> of the time: exactly 0 and 1 at the ends.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.InOutElastic => t < 0.5f ? Spring(1 - 2 * t) / 2 : 1 - Spring(2 * t - 1) / 2,
        _ => t,
    };

    // A ball dropped from height 1 that loses half its speed at each of three bounces.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) =
            x switch { < 1 => (0f, 1f), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (x - apex) * (x - apex);
    }

    // One period of a quickly dying swing.
    private static float Spring(float t) => MathF.Pow(2, -10 * t) * float.CosPi(2 * t);
}
