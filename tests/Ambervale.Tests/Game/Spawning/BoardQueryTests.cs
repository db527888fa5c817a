/*
 * Checks what the spawn manager answers about single tiles: what building there costs, which piece
 * stands there, which tunnel number is free and whether a platform is needed over water. The cost
 * test needs only a bare manager, while the others run a SpawnedBoard and in part write straight
 * into the manager's placement tables. The platform test goes furthest: it picks tiles by terrain,
 * places stations, saves, and restores the save with tunnels added.
 */
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Ui;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Persistence;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Spawning;

public sealed class BoardQueryTests
{
    /// <summary>
    /// Rock outranks water, and water outranks forest; only the terrain that wins counts, with its
    /// own modifier. Rock with water therefore costs 2 under the water modifier, though water alone
    /// would cost 3. Forest costs no more than open land until its modifier is in play, and
    /// modifiers add nothing on open land.
    /// </summary>
    [Theory]
    [InlineData("", 1, ModifierType.BuildCostWater, ModifierType.BuildCostRocks, ModifierType.BuildCostTrees)]
    [InlineData("forest", 1)]
    [InlineData("forest", 2, ModifierType.BuildCostTrees)]
    [InlineData("water forest", 2)]
    [InlineData("water", 3, ModifierType.BuildCostWater)]
    [InlineData("rock water", 2, ModifierType.BuildCostWater)]
    [InlineData("rock", 3, ModifierType.BuildCostRocks)]
    public void The_roughest_terrain_sets_the_cost(string terrain, int cost, params ModifierType[] modifiers)
    {
        var manager = new GameSpawnManager();
        foreach (ModifierType type in modifiers)
            manager.modifiers[type] = new ModifierBase(type, 9, Glyph.Named("Star"));
        (bool water, bool rock, bool forest) = (terrain.Contains("water"), terrain.Contains("rock"), terrain.Contains("forest"));

        Assert.Equal(cost, manager.GetCost(water, rock, forest));
        Assert.True(manager.CanAfford(cost, water, rock, forest));
        Assert.False(manager.CanAfford(cost - 1, water, rock, forest));
    }

    [Fact]
    public void A_tile_reports_its_topmost_piece_and_tunnels_take_the_lowest_free_number()
    {
        using var board = new SpawnedBoard();
        board.StartEmpty();
        GameSpawnManager manager = board.Manager;
        Vector2Int tile = new(3, 3);

        CityPlacement large = board.AddHouse(Vector2Int.Zero, 0, RotationDirection.up, PlacementSize.x2);
        // Tuple elements are evaluated left to right, so the call has set piece before it is
        // compared. The large house at (0, 0) also covers (-1, 1).
        Assert.Equal((false, large), (manager.CanPlaceAt(new(-1, 1), out PlacementBase? piece), piece));
        // A junction needs a pipe beneath it, so an empty tile takes other pieces but no junction.
        Assert.Equal((true, false), (manager.CanPlaceAt(tile, out _), manager.CanPlaceJunctionAt(tile, out _)));

        PlacementBase pipe = manager.pipesPlacements[tile] = new PipePlacement();
        Assert.Equal((true, pipe), (manager.CanPlaceJunctionAt(tile, out piece), piece));
        PlacementBase junction = manager.junctionPlacements[tile] = new JunctionPlacement();
        // Pipe and junction now share the tile, and the junction is the one reported.
        Assert.Equal((false, junction), (manager.CanPlaceAt(tile, out piece), piece));
        Assert.False(manager.CanPlaceJunctionAt(tile, out _));

        Assert.Equal(1, manager.GetTunnelNumber());
        // The ends get the numbers 1, 4, 2 and 1. The lowest number not in use is then 3, and only
        // the first and last end are partners; a number used by one end alone gives null.
        foreach ((int x, int number) in new[] { 1, 4, 2, 1 }.Index())
            (manager.tunnelPlacements[new(x, -3)] = new TunnelPlacement()).SetNumberConnection(number);
        TunnelPlacement[] ends = [.. manager.tunnelPlacements.Values];
        Assert.Equal(3, manager.GetTunnelNumber());
        Assert.Equal([ends[3], null, null, ends[0]], ends.Select(manager.GetTunnelPlacement));
    }

    [Fact]
    public void The_camera_flies_in_to_look_at_the_centre()
    {
        using var board = new SpawnedBoard();
        board.Begin();
        // Height equals the level distance from the centre: 35.36 times the root of 2 is 50, and
        // 21.21 times it is 30. The flight thus runs along one straight line towards the origin.
        Assert.True(Vector3.Distance(new(-35.36f, 50, -35.36f), board.Game.App.gameCamera.Position) < 0.01f);

        board.Tick(2.5f);
        Assert.True(Vector3.Distance(new(-21.21f, 30, -21.21f), board.Game.App.gameCamera.Position) < 0.01f);
    }

    [Fact]
    public void Water_under_any_part_of_a_tile_raises_a_platform_wherever_the_game_was_before()
    {
        using var board = new SpawnedBoard();
        board.Start(location: 1);
        GameSpawnManager manager = board.Manager;
        IReadOnlyList<Landform> landforms = MapAsset.Load(ContentFolder.Shipped, "USA").Landforms;
        (TileGrid here, TileGrid before) = (landforms[1].Grid, landforms[0].Grid);
        // The outermost ring is left out so that every neighbour looked up below still lies on the
        // board.
        Vector2Int[] free = [.. TileGrid.Square(TileGrid.BoardRadius - 1).Where(tile => manager.CanPlaceAt(tile, out _))];

        // Wet and dry tiles are chosen the other way round at the start location that was under the board before.
        Vector2Int[] wet = [.. free.Where(tile => here[tile].IsWater() && before[tile] == TileKind.Land).Take(2)];
        // All nine tiles around must be land, as water at a corner is enough to raise a platform.
        Vector2Int[] dry = [.. free.Where(tile => TileGrid.Square(1).All(step => here[tile + step] == TileKind.Land)
            && before[tile].IsWater()).Take(2)];
        // Land whose own tile is dry but whose corners touch water.
        Vector2Int[] shore = [.. free.Where(tile => here[tile] == TileKind.Land
            && manager.CheckWater(tile.X, tile.Y, checkCorners: true) && !manager.CheckWater(tile.X, tile.Y, false)).Take(2)];
        (Vector2Int Tile, bool IsWater)[] cases =
            [.. wet.Select(tile => (tile, true)), .. shore.Select(tile => (tile, true)), .. dry.Select(tile => (tile, false))];
        // Take gives fewer without complaint, so this makes sure that the map really offers two
        // tiles of each kind.
        Assert.Equal(6, cases.Length);

        // The one mesh that water adds to a tunnel end; a station stands on the same platform.
        TunnelPlacement probe = board.Map.Add(new TunnelPlacement());
        // The platform is recognised by difference: whatever mesh appears once the probe is set on
        // water.
        Mesh[] dryLook = Shown(probe);
        probe.SetWaterPlatform(true);
        Mesh platform = Assert.Single(Shown(probe).Except(dryLook));
        board.Resources.DestroySceneObject(probe);

        Color color = manager.mapColors[0];
        // Each kind fills two neighbouring places in the list, so even indexes give stations one
        // tile of each kind and odd ones do the same for tunnels.
        foreach ((Vector2Int tile, bool isWater) in cases.Where((_, i) => i % 2 == 0))
            Assert.Equal(isWater, ShowsPlatform(manager.MakeStationSpawn(tile, BuildingType.water, color)));

        // Taken while the stations stand and before the board is emptied, so they come back from
        // the save along with the added tunnels.
        SavedMapState save = board.Save;
        save.tunnelPlacements.AddRange(cases.Where((_, i) => i % 2 == 1)
            .Select(entry => new SavedTunnelPlacement(entry.Tile.X, entry.Tile.Y, 0, BuildingType.water, 9)));
        board.StartEmpty();
        board.Restore(save);

        foreach ((Vector2Int tile, bool isWater) in cases)
        {
            // If neither piece was restored, the indexer throws and the test fails here.
            PlacementBase piece =
                manager.stationPlacements.GetValueOrDefault(tile) ?? (PlacementBase)manager.tunnelPlacements[tile];
            Assert.True(isWater == ShowsPlatform(piece), $"{piece.GetType().Name} at {tile}");
        }

        bool ShowsPlatform(PlacementBase piece) => Shown(piece).Contains(platform);

        // Hidden meshes are left out, since a piece may carry a platform that it doesn't show.
        static Mesh[] Shown(Node piece) =>
            [.. piece.SelfAndDescendants().OfType<MeshNode>().Where(node => node.IsActiveInScene).Select(node => node.Mesh)];
    }
}
