namespace Ambervale.Engine.Scene;

/// <summary>The running stage's frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame.</summary>
    public static float Delta => Stage.Current.DeltaTime;

    public static float SinceStart => (float)Stage.Current.ElapsedTime;
}
