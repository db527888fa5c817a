using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Content.Chart;

/// <summary>A region of the world map as it is stored: every list of numbers is longitude and latitude in turn.</summary>
internal sealed record RegionDegrees(
    int GameMapIndex,
    float[] Markers,
    float[] Peaks,
    float[] Groves,
    RegionDegrees.Sight[] Sights,
    float[][] Rivers,
    float[][] Lakes,
    float[][] Coasts)
{
    internal sealed record Sight(TileKind Kind, float[] At);
}
