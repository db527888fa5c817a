using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>Traces the smooth loops that part the centres of the land tiles from those of the water tiles.</summary>
public static class Coastline
{
    // Where the coast may cross the way from a land tile's centre to a water tile's. It leans towards the water,
    // so that a house on the shore has ground under it.
    private const float Nearest = 0.42f, Farthest = 0.9f, Lean = 0.12f;

    /// <summary>Every loop runs with the land on its left.</summary>
    public static List<Vector2[]> Trace(TileGrid tiles)
    {
        List<Vector2[]> loops = [];
        HashSet<(Vector2Int Land, Vector2Int ToWater)> visited = [];
        for (int y = -tiles.Radius; y <= tiles.Radius; y++)
        {
            for (int x = -tiles.Radius; x <= tiles.Radius; x++)
            {
                // Every loop has a western shore somewhere.
                var land = new Vector2Int(x - 1, y);
                if (tiles[x, y].IsWater() && !tiles[land].IsWater() && !visited.Contains((land, Vector2Int.Right)))
                    loops.Add(Round(Follow(tiles, land, visited)));
            }
        }

        return loops;
    }

    /// <summary>The loop with every corner cut off, which doubles its points.</summary>
    public static Vector2[] Round(Vector2[] loop)
    {
        var rounded = new Vector2[loop.Length * 2];
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 next = loop[(i + 1) % loop.Length];
            rounded[2 * i] = Vector2.Lerp(loop[i], next, 0.25f);
            rounded[2 * i + 1] = Vector2.Lerp(loop[i], next, 0.75f);
        }

        return rounded;
    }

    private static Vector2[] Follow(TileGrid tiles, Vector2Int land, HashSet<(Vector2Int, Vector2Int)> visited)
    {
        List<Vector2> points = [];
        Vector2Int toWater = Vector2Int.Right;
        while (visited.Add((land, toWater)))
        {
            points.Add(Crossing(tiles, land, toWater));
            Vector2Int ahead = toWater.TurnedLeft;
            if (tiles[land + ahead].IsWater())
                toWater = ahead;
            else if (tiles[land + ahead + toWater].IsWater())
                land += ahead;
            else
                (land, toWater) = (land + ahead + toWater, -ahead);
        }

        return [.. points];
    }

    // Where the blurred map is half water: this is what turns a staircase of tiles into a slope.
    private static Vector2 Crossing(TileGrid tiles, Vector2Int land, Vector2Int toWater)
    {
        float here = Wetness(tiles, land), there = Wetness(tiles, land + toWater);
        float share = there > here ? (0.5f - here) / (there - here) : 0.5f;
        return new Vector2(land.X, land.Y) + new Vector2(toWater.X, toWater.Y) * Math.Clamp(share + Lean, Nearest, Farthest);
    }

    private static float Wetness(TileGrid tiles, Vector2Int tile)
    {
        float wetness = tiles[tile].IsWater() ? 4 : 0;
        foreach (Vector2Int side in Directions.Steps)
        {
            wetness += tiles[tile + side].IsWater() ? 2 : 0;
            wetness += tiles[tile + side + side.TurnedLeft].IsWater() ? 1 : 0;
        }

        return wetness / 16;
    }
}
