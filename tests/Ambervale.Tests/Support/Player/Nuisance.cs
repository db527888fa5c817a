/*
 * Builds a map of penalties for routing one colour, from the needs and stations of the other
 * colours as the layout has them at the time of the call. Penalties add up where they overlap.
 */
using Ambervale.Game.Board;

namespace Ambervale.Tests.Support.Player;

/// <summary>How much a piece of one colour would be in the way of the others, in plain tiles.</summary>
internal static class Nuisance
{
    private const float OnDoorstep = 8;
    private const float BesideHouse = 0.3f;
    private const float BesideStation = 1.2f;

    public static TileMap<float> Of(Layout layout, int color)
    {
        var nuisance = new TileMap<float>(layout.Survey.Reach);
        // This runs for each need, not each house, so a house with two other colours adds 0.6 to
        // each tile beside it.
        foreach (Need need in layout.Survey.Needs.Where(need => need.Color != color))
        {
            nuisance[layout.EntryOf(need).Tile] += OnDoorstep;
            Surround(need.House.RowColumn, BesideHouse);
        }

        foreach ((Vector2Int station, _) in layout.StationColors.Where(station => station.Value != color))
            Surround(station, BesideStation);
        return nuisance;

        void Surround(Vector2Int tile, float amount)
        {
            foreach (Vector2Int step in Directions.Steps)
                nuisance[tile + step] += amount;
        }
    }
}
