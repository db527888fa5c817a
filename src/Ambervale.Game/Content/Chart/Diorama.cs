/*
 * Turns the letters of one plan into a small town: an island mesh with trees, and on request the
 * pieces of its power or water network. Network makes a new piece for each tile whose letter
 * belongs to the type, then shapes or turns it by the letters beside it. BuildLand raises the
 * ground from the outline that Coast draws and plants the tree letters.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Models;

namespace Ambervale.Game.Content.Chart;

/// <summary>The little island town behind the menu, built from the game's own pieces.</summary>
public static partial class Diorama
{
    private const float TownRadius = 5.65f;
    private const float TownShore = 3.5f;
    private const float CoastPointsPerRadius = 17;

    // P and W are the stations, p and w their houses, - a line, = a pipe, X a line over a pipe; o is an oak, ^ a pine.
    private static readonly string[] Plan =
    [
        ".^^......",
        "^o.w..po.",
        "o..=..-.^",
        ".W====X=w",
        "..=...-..",
        "w==.P---p",
        "...p-.-.o",
        ".o....p^.",
        "..^o.....",
    ];

    private static readonly TreeLook Oak = new(TreeSpecies.Oak, Color.Hex(0x5E9E4A), Color.Hex(0x86B957));
    private static readonly TreeLook Pine = new(TreeSpecies.Pine, Color.Hex(0x3C7F5C), Color.Hex(0x55996B));
    private static readonly int Reach = Plan.Length / 2;

    /// <summary>
    /// Static initializers run in textual order and BuildLand reads Plan, Oak, Pine and Reach, so
    /// this has to stay below them.
    /// </summary>
    public static Mesh Land { get; } = BuildLand();

    private static IEnumerable<Vector2Int> Tiles => TileGrid.Square(Reach);

    /// <summary>The pieces of the power or the water network, each in its place and every house fed.</summary>
    public static IEnumerable<PlacementBase> Network(BuildingType type)
    {
        (char station, char house, char conduit) = type == BuildingType.power ? ('P', 'p', '-') : ('W', 'w', '=');
        // A crossing belongs to both networks. Houses and stations count as well, so that a
        // conduit reaches into them.
        bool Joins(Vector2Int tile) => At(tile) == station || At(tile) == house || At(tile) == conduit || At(tile) == 'X';

        foreach (Vector2Int tile in Tiles.Where(Joins))
        {
            PlacementBase piece = At(tile) switch
            {
                'P' or 'W' => Station(type),
                'p' or 'w' => House(type, FacingFrom(conduit, tile)),
                '-' => new GridPlacement(),
                'X' when type == BuildingType.power => Junction(type),
                _ => new PipePlacement(),
            };
            if (piece is DrawPlacement or JunctionPlacement)
            {
                // The crossing at (2, 1) has lines above and below and pipes to its sides: its
                // junction joins up and down, its pipe left and right.
                piece.SetPlacementDirection(Directions.Shape(
                    Joins(tile + Vector2Int.Left), Joins(tile + Vector2Int.Right),
                    Joins(tile + Vector2Int.Up), Joins(tile + Vector2Int.Down)));
            }

            piece.SetRowColumn(tile);
            piece.PlaceOnTile();
            yield return piece;
        }
    }

    /// <summary>
    /// Rows are written from the top, so y is subtracted: (2, 1) reads Plan[3][6]. Beyond the plan
    /// all is empty, so neighbours of border tiles need no check.
    /// </summary>
    private static char At(Vector2Int tile) =>
        Math.Abs(tile.X) <= Reach && Math.Abs(tile.Y) <= Reach ? Plan[Reach - tile.Y][Reach + tile.X] : '.';

    /// <summary>
    /// A house faces away from its conduit: the one at (-1, -2) has its line on the right, so its
    /// facing is (-1, 0). Throws if no conduit lies beside it; a station or crossing does not
    /// count.
    /// </summary>
    private static RotationDirection FacingFrom(char conduit, Vector2Int house) =>
        Enum.GetValues<RotationDirection>().First(facing => At(house - facing.Vector()) == conduit);

    private static StationPlacement Station(BuildingType type)
    {
        var station = new StationPlacement();
        station.SetStationType(type);
        station.SetWaterPlatform(false);
        return station;
    }

    private static JunctionPlacement Junction(BuildingType type)
    {
        var junction = new JunctionPlacement();
        junction.SetBuildingType(type);
        return junction;
    }

    private static CityPlacement House(BuildingType type, RotationDirection facing)
    {
        var house = new CityPlacement(PlacementSize.x1);
        house.SetBuildingType(type);
        house.SetTheme(CityCountryTheme.USA);
        house.RotateCity(facing, animate: false);
        house.SetConnected(true);
        return house;
    }

    private static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    // A circle with a few waves on it, which the twist turns against each other.
    private static IEnumerable<Vector2> Coast(float radius, float twist)
    {
        // Points lie about 0.37 apart whatever the radius; the town gets 96. Rising angles make
        // the loop anticlockwise, which keeps the shore on its outer side.
        int points = (int)(CoastPointsPerRadius * radius);
        return Enumerable.Range(0, points).Select(i => i * MathF.Tau / points).Select(angle => Heading(angle)
            * (radius + 0.22f * MathF.Sin(3 * angle + 1 + twist) + 0.16f * MathF.Sin(5 * angle - twist) * radius / TownRadius
                - 0.2f * MathF.Cos(4 * angle + 2 * twist) * radius / TownRadius));
    }

    private static Mesh BuildLand()
    {
        MeshBuilder land = new MeshBuilder().Island([.. Coast(TownRadius, twist: 0)], IslandModel.Meadow, TownShore);
        Mesh[] oaks = TreeModels.Variations(Oak), pines = TreeModels.Variations(Pine);
        foreach ((int index, Vector2Int tile) in Tiles.Where(tile => At(tile) is 'o' or '^').Index())
        {
            Mesh[] trees = At(tile) == 'o' ? oaks : pines;
            land.At(PlacementBase.ScenePosition(tile), part => part.Add(trees[index % trees.Length]));
        }

        return land.Build();
    }
}
