/*
 * Checks the shipped maps themselves rather than the code that reads them. One case loads the
 * whole game and compares its maps with the place names, leaderboard keys and modifier rules. Two
 * run once for each location: a flood fill looks for walled-in land, and TopmostHeights samples
 * the drawn meshes to compare them with the grid and the water probe. The camera case needs no map
 * and makes sure that the ground reaches as far as a player can see.
 */
using System.Text.Json;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Maps;

public class ShippedMapTests
{
    private const int FirstBoardRadius = 6, TutorialRadius = 5;

    private static readonly Vector2Int[] Sides = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Down, Vector2Int.Up];

    /// <summary>
    /// Loads each region's asset straight from the shipped content, without a game, and pairs the
    /// region with the index of each of its landforms.
    /// </summary>
    public static IEnumerable<object[]> Locations =>
        from region in new GameMaps().gameMapNames
        from location in Enumerable.Range(0, MapAsset.Load(ContentFolder.Shipped, region).Landforms.Count)
        select new object[] { region, location };

    [Fact]
    public void Every_region_loads_with_its_names_leaderboards_and_a_sound_challenge()
    {
        using var game = new TestGame();
        GameMap[] maps = [.. game.App.gameMaps.LoadedMaps.OfType<GameMap>()];
        var names = JsonSerializer.Deserialize<Dictionary<string, string>>(game.Host.Content.ReadText("strings/en/places.json"))!;

        Assert.Empty(game.Host.Log.Errors);
        Assert.Equal(Enumerable.Range(0, game.App.gameMaps.GetMapCount()), maps.Select(map => map.index));
        // The name table holds locations and regions together, and the sorted lists must match
        // exactly, so a missing name fails just as a leftover one does.
        Assert.Equal(names.Keys.Order(), maps.SelectMany(map => map.locationNames.Append(map.locationName)).Order());
        Assert.Equal(ServiceKeys.Locations.Order(), maps.SelectMany(map => map.leaderboardIds).Order());
        Assert.All(maps, map =>
        {
            Assert.InRange(map.maxTurns, 12, 20);
            Assert.NotEmpty(map.challengeModifiers);
            // Collects what each modifier of the challenge excludes; none of it may be in the same
            // challenge.
            Assert.Empty(map.challengeModifiers.SelectMany(type => game.App.modifiersDatabase.ExcludedBy(type))
                .Intersect(map.challengeModifiers));
        });
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_location_starts_open_and_walls_nothing_in_at_any_size_of_board(string region, int location)
    {
        TileGrid grid = MapAsset.Load(ContentFolder.Shipped, region).Landforms[location].Grid;

        // Land counts as 1 and the rest as 0, so the average is the share of land. Of the 13 x 13
        // = 169 tiles at least 102 must be land.
        Assert.InRange(TileGrid.Square(FirstBoardRadius).Average(tile => grid[tile] == TileKind.Land ? 1.0 : 0), 0.6, 1);
        for (int radius = TutorialRadius; radius <= TileGrid.BoardRadius; radius++)
        {
            // Holds the passable tiles still to be reached and also serves as the record of
            // visits: a tile can be removed only once, so the fill ends, and tiles that are
            // impassable or off the board are never in it.
            var unreached = TileGrid.Square(radius).Where(tile => !grid[tile].IsImpassable()).ToHashSet();
            Stack<Vector2Int> open = new([Vector2Int.Zero]);
            while (open.TryPop(out Vector2Int tile))
            {
                if (unreached.Remove(tile))
                    Array.ForEach(Sides, side => open.Push(tile + side));
            }

            // Tiles on the outermost ring may be cut off at this size. Only tiles inside it count.
            Assert.Empty(unreached.Intersect(TileGrid.Square(radius - 1))
                .Select(tile => $"{tile} on the board of radius {radius}"));
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public async Task The_grid_the_water_probe_and_the_drawn_ground_agree(string region, int location)
    {
        Landform landform = MapAsset.Load(ContentFolder.Shipped, region).Landforms[location];
        TerrainMeshes meshes = await landform.Meshes;
        // First the grid and the probe are compared at the tile centres; the drawn ground follows
        // below, away from the centres.
        Assert.DoesNotContain(TileGrid.Square(TileGrid.BoardRadius), tile =>
            landform.Grid[tile].IsWater() != landform.IsWater(tile.X, tile.Y));

        // One point in every tile, off the lattice. The probe may differ only within a hair of the coast.
        const float Hair = 0.06f;
        var offset = new Vector2(0.39f, -0.37f);
        Dictionary<Vector2Int, float> heights = TopmostHeights(meshes.Land.Concat(meshes.Water), offset);
        foreach (Vector2Int tile in TileGrid.Square(Landform.Horizon - 1))
        {
            Assert.True(heights.TryGetValue(tile, out float height), $"There is a hole at {tile}.");
            bool drawnAsWater = height < Levels.Land - 1e-4f;
            // Tries the point itself and eight more around it, 0.06 away along each axis. One that
            // agrees is enough, which forgives a coast passing within that distance.
            Assert.True(
                TileGrid.Square(1).Any(step =>
                    landform.IsWater(tile.X + offset.X + step.X * Hair, tile.Y + offset.Y + step.Y * Hair) == drawnAsWater),
                $"The probe disagrees with the ground at {tile}.");
        }
    }

    [Theory]
    [InlineData(45, 45)]
    [InlineData(67, 22)]
    [InlineData(90, 0)]
    public void The_highest_camera_over_a_corner_of_the_board_sees_no_edge_in_a_wide_window(float pitch, float yaw)
    {
        const float Highest = 50;
        using var stage = new HeadlessStage();
        stage.Stage.Viewport = new Vector2(2100, 900);
        Camera camera = stage.Stage.Camera;
        camera.EulerAngles = new Vector3(pitch, yaw, 0);
        // The nine steps, scaled by the radius, are the corners of the board, the middles of its
        // edges and its centre.
        foreach (Vector2Int watched in TileGrid.Square(1).Select(step => step * TileGrid.BoardRadius))
        {
            // Moves back along the line of sight from the watched tile. Forward.Y is negative when
            // looking down, so the quotient is too: at a pitch of 90, (0, -1, 0) times -50 puts
            // the camera 50 above the tile.
            camera.Position = new Vector3(watched.X, 0, watched.Y) + camera.Forward * (Highest / camera.Forward.Y);
            foreach (Vector2Int corner in TileGrid.Square(1))
            {
                // Maps -1, 0 and 1 to 0, a half and the full viewport, so the rays go through the
                // corners, edge middles and centre of the window.
                Ray ray = camera.ScreenPointToRay(stage.Stage.Viewport * new Vector2(corner.X + 1, corner.Y + 1) / 2);
                // A ray that never comes down to the water has no hit, and taking its value
                // throws, which fails the case as well.
                Vector3 seen = ray.At(ray.HitLevel(Levels.Water)!.Value);
                Assert.True(MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Z)) < Landform.Horizon, $"{seen} is past the horizon.");
                Assert.True(Wilderness.CanBeSeen(seen.X, seen.Z), $"{seen} is bare.");
            }
        }
    }

    // What a ray straight down would hit at the same offset from every tile. Only faces that look up count.
    private static Dictionary<Vector2Int, float> TopmostHeights(IEnumerable<Mesh> meshes, Vector2 offset)
    {
        Dictionary<Vector2Int, float> heights = [];
        foreach (Mesh mesh in meshes)
        {
            // Subtracting the offset moves the sample points onto whole coordinates, so the loops
            // below can count in tiles. Three corners in a row form a triangle.
            Vector3[] corners =
                [.. mesh.Indices.ToArray().Select(i => mesh.Vertices.Span[i].Position - new Vector3(offset.X, 0, offset.Y))];
            for (int i = 0; i < corners.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = (corners[i], corners[i + 1], corners[i + 2]);
                Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
                for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
                {
                    for (int z = (int)MathF.Ceiling(min.Z); z <= max.Z; z++)
                    {
                        // Gives twice the signed area of the triangle from, to and the sample
                        // point; it is positive when the point lies on the inner side of an edge
                        // of a face that looks up.
                        float Area(Vector3 from, Vector3 to) => (from.Z - z) * (to.X - x) - (from.X - x) * (to.Z - z);
                        (float u, float v, float w) = (Area(b, c), Area(c, a), Area(a, b));
                        // The three areas weigh the heights of the opposite corners. Faces that
                        // look down give negative areas, and upright ones a sum of zero, which
                        // must not become a divisor. Points on a shared edge count for both
                        // triangles. The highest value stays, counted from zero for a tile without
                        // an entry.
                        if (u >= 0 && v >= 0 && w >= 0 && u + v + w > 0)
                            heights[new(x, z)] =
                                MathF.Max(heights.GetValueOrDefault(new(x, z)), (u * a.Y + v * b.Y + w * c.Y) / (u + v + w));
                    }
                }
            }
        }

        return heights;
    }
}
