namespace Ambervale.Game.Maps.Terrain;

/// <summary>The heights of the landscape in the scene.</summary>
public static class Levels
{
    public const float Land = 0.5f;
    public const float Sand = 0.34f;
    public const float Foam = 0.295f;
    public const float Water = 0.28f;
}
