namespace Ambervale.Game.App;

/// <summary>Frame-by-frame approaches to a target.</summary>
public static class MathCoreFunctions
{
    /// <summary>The squared distance below which a target counts as reached.</summary>
    public const float smallNumber = 1e-5f;

    /// <summary>Covers a share of the remaining distance, so it slows as it arrives.</summary>
    public static float FInterpTo(float current, float target, float deltaTime, float interpSpeed)
    {
        float distance = target - current;
        return interpSpeed <= 0 || distance * distance < smallNumber
            ? target
            : current + distance * Math.Clamp(deltaTime * interpSpeed, 0, 1);
    }

    /// <summary>Moves at a steady speed and never overshoots.</summary>
    public static float FInterpConstantTo(float current, float target, float deltaTime, float interpSpeed)
    {
        float distance = target - current;
        float step = Math.Max(deltaTime * interpSpeed, 0);
        return distance * distance < smallNumber ? target : current + Math.Clamp(distance, -step, step);
    }

    /// <inheritdoc cref="FInterpTo"/>
    public static Vector3 VInterpTo(Vector3 current, Vector3 target, float deltaTime, float interpSpeed) =>
        interpSpeed <= 0 || Vector3.DistanceSquared(current, target) < smallNumber
            ? target
            : Vector3.Lerp(current, target, Math.Clamp(deltaTime * interpSpeed, 0, 1));

    /// <inheritdoc cref="FInterpConstantTo"/>
    public static Vector3 VInterpConstantTo(Vector3 current, Vector3 target, float deltaTime, float interpSpeed)
    {
        float distance = Vector3.Distance(current, target);
        float step = deltaTime * interpSpeed;
        if (distance * distance < smallNumber || distance <= step)
            return target;
        return step > 0 ? Vector3.Lerp(current, target, step / distance) : current;
    }

    public static bool VIsWithinDistance(Vector3 a, Vector3 b, float distance) =>
        Vector3.DistanceSquared(a, b) <= distance * distance;
}
