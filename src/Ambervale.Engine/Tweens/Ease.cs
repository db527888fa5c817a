namespace Ambervale.Engine.Tweens;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InCubic,
    OutCubic,
    InExpo,
    OutBounce,
    InOutBounce,
    InOutElastic,
}
