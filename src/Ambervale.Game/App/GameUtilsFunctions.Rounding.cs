namespace Ambervale.Game.App;

public static partial class GameUtilsFunctions
{
    /// <summary>The nearest multiple of the step; exactly halfway goes towards zero.</summary>
    public static float RoundToNearestGrid(float value, float step)
    {
        float remainder = value % step;
        return value - remainder + (MathF.Abs(remainder) > step / 2 ? MathF.CopySign(step, value) : 0);
    }

    public static float RoundToNearestHalf(float value) => MathF.Floor(value) + 0.5f;
}
