/*
 * Checks how lines, pipes, junctions, stations and tunnel ends look and how they find their
 * neighbours. The tests make pieces directly, through the factory or on a running board, then set
 * shape, kind or colour and read back the parts shown. Shapes are compared as text: SidesNamedIn
 * turns a direction into side names, SidesReached does the same for the model's corners, and both
 * take their names and order from Sides.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Screens.Guide;
using Ambervale.Tests.Support.Tours;

namespace Ambervale.Tests.Game.Board;

public sealed class PieceTests : Workbench
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The names have to occur in the names of PlacementDirection, because SidesNamedIn searches
    /// for them there. Their order is also the order in the expected texts, so "Left Top" is right
    /// and "Top Left" would fail.
    /// </summary>
    private static readonly (string Name, Vector3 Way)[] Sides =
        [("Left", -Vector3.UnitX), ("Right", Vector3.UnitX), ("Top", Vector3.UnitZ), ("Bottom", -Vector3.UnitZ)];

    [Fact]
    public void Lines_pipes_and_bridges_reach_exactly_the_sides_that_their_shape_names()
    {
        foreach (PlacementDirection shape in Enum.GetValues<PlacementDirection>())
        {
            foreach (DrawPlacement piece in (DrawPlacement[])[Table.Add(new GridPlacement()), Table.Add(new PipePlacement())])
            {
                piece.SetBridgeActive(true);
                piece.SetPlacementDirection(shape);

                // The piece and its bridge are the two parts. Each is measured alone, so one that
                // falls short is not hidden by the other.
                Assert.Equal(2, Shown(piece).Count);
                Assert.All(Shown(piece), part => Assert.Equal(SidesNamedIn(shape), SidesReached(Corners(part))));
            }
        }
    }

    [Theory]
    [InlineData(BuildingType.power, PlacementDirection.TwoLeftRight, "Left Right")]
    [InlineData(BuildingType.water, PlacementDirection.TwoLeftRight, "Left Right")]
    [InlineData(BuildingType.water, PlacementDirection.TwoTopBottom, "Top Bottom")]
    [InlineData(BuildingType.both, PlacementDirection.TwoTopBottom, "")]
    public void A_junction_lies_along_its_axis(BuildingType type, PlacementDirection axis, string sides)
    {
        JunctionPlacement junction = Factory.InitializeJunctionItem(Vector2Int.Zero, Table, Materials[Red], Red, byNight: false);
        junction.SetPlacementDirection(axis);
        junction.SetBuildingType(type);

        Assert.Equal(sides, SidesReached(Corners(junction)));
    }

    [Fact]
    public void A_colourless_station_line_or_junction_is_greyed_to_stand_out_on_snow_until_it_takes_a_colour()
    {
        Color empty = Factory.GetEmptyColor;
        // The pieces get the red material together with the empty colour, so the grey has to come
        // from the colour and not from the material.
        Material material = Materials[Red];
        PlacementBase[] pieces =
        [
            Factory.InitializeStation(Vector2Int.Zero, Table, BuildingType.water, material, empty, byNight: false),
            Factory.InitializeStation(Vector2Int.Zero, Table, BuildingType.power, material, empty, byNight: false),
            Factory.InitializeGridItem(Vector2Int.Zero, Table, material, empty, byNight: false),
            Factory.InitializeJunctionItem(Vector2Int.Zero, Table, material, empty, byNight: false),
        ];

        foreach (PlacementBase piece in pieces)
        {
            Assert.All(Shown(piece), part => Assert.True(part.Color.R < 0.8f && part.Color.B < 0.8f, piece.GetType().Name));
            // The grey is a tint on the parts alone; the piece itself still reports the empty
            // colour.
            Assert.Equal(empty, piece.Color);

            piece.SetMaterialAndColor(material, Red);
            Assert.All(Shown(piece), part => Assert.Equal(Color.White, part.Color));
        }
    }

    [Fact]
    public void By_night_a_colourless_station_line_or_junction_glows_white_rather_than_a_grey_that_would_take_the_skys_blue()
    {
        Color empty = Factory.GetEmptyColor;
        // Both sets below use this same night material, so the flag byNight is the one thing that
        // differs between them.
        Material night = Factory.CreateGameMaterials(out _, nightMode: true)[empty];
        PlacementBase[] Made(bool byNight) =>
        [
            Factory.InitializeStation(Vector2Int.Zero, Table, BuildingType.power, night, empty, byNight),
            Factory.InitializeGridItem(Vector2Int.Zero, Table, night, empty, byNight),
            Factory.InitializeJunctionItem(Vector2Int.Zero, Table, night, empty, byNight),
        ];

        Assert.All(Made(byNight: true), piece => Assert.All(Shown(piece), part => Assert.Equal(Color.White, part.Color)));
        Assert.All(Made(byNight: false), piece => Assert.All(Shown(piece), part => Assert.NotEqual(Color.White, part.Color)));
    }

    [Theory]
    [InlineData(Board.New, true)]
    [InlineData(Board.Saved, true)]
    [InlineData(Board.Tutorial, false)]
    public void With_the_night_setting_on_every_piece_is_made_for_the_light_that_its_board_is_shown_in(Board board, bool night)
    {
        // The setting has to be on before a board is begun, since the pieces are checked as they
        // were made. The tutorial must stay in daylight in spite of it.
        Game.App.NightMode = true;
        if (board == Board.Tutorial)
        {
            var pupil = new Pupil(Game);
            pupil.AcceptOffer();
            pupil.FollowUntil(TutorialStep.ConnectNextHouse);
        }
        else
        {
            Game.StartGame();
            // Waits for a first house, so that there is one to save and to check.
            Game.WaitUntil(() => Game.Board.citiesPlacements.Count > 0);
        }

        // The saved case goes on from the new one: it takes a snapshot of the running game and
        // begins another from it. The pieces are collected only afterwards.
        if (board == Board.Saved)
            Game.BeginGame(SavedMapState.CreateMapSaveState(Game.Board, Game.Running));

        PlacementBase[] pieces = [.. Game.Running.mapReference!.SelfAndDescendants().OfType<PlacementBase>()];
        Assert.Equal(night, Game.App.nightMode.IsNight);
        Assert.Contains(pieces, piece => piece is CityPlacement);
        Assert.All(pieces, piece => Assert.Equal((night, night ? 1 : 0), (piece.ByNight, piece.Material!.WindowsLit)));
    }

    /// <summary>
    /// Public because the signature of a public test method uses it.
    /// </summary>
    public enum Board
    {
        New,
        Saved,
        Tutorial,
    }

    [Fact]
    public void A_tunnel_end_shows_stubs_and_colours_its_badge_only_once_it_has_a_kind()
    {
        TunnelPlacement end = Factory.InitializeTunnelItem(Vector2Int.Zero, Table, Materials[Red], Red, byNight: false);
        end.SetNumberConnection(12);
        end.SetConnectionsActive(top: true, bottom: false, left: true, right: false);
        // Two sides have been asked for, but without a kind the end shows no stub, and its badge
        // does not take the red that the end was made with.
        Assert.Equal("", SidesReached(Corners(end)));
        Assert.NotEqual(Red, end.connectionIcon.innerRenderer.Color);

        end.SetBuildingType(BuildingType.power);
        end.SetMaterialAndColor(Materials[Blue], Blue);
        end.SetConnectionsActive(top: true, bottom: false, left: true, right: false);

        Assert.Equal("Left Top", SidesReached(Corners(end)));
        Assert.All(Shown(end), part => Assert.Same(Materials[Blue], part.Material));
        Assert.Equal((Blue, "12"), (end.connectionIcon.innerRenderer.Color, end.connectionIcon.textMesh.Shown));
    }

    [Fact]
    public void Neighbours_are_listed_left_right_down_up_and_a_junction_keeps_to_its_axis()
    {
        Vector2Int[] around = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
        // The tiles go in backwards, so the expected order can't come from the dictionary. The
        // extra tile (1, 1) touches the origin only at a corner and must not count as its
        // neighbour.
        var tiles = around.Reverse().Append(new(1, 1))
            .ToDictionary(tile => tile, PlacementBase (tile) => new GridPlacement { RowColumn = tile });
        IEnumerable<Vector2Int> From(PlacementBase piece) => piece.GetNeighbors(tiles).Select(found => found.RowColumn);

        Assert.Equal(around, From(new PipePlacement()));
        Assert.Equal(around[..2], From(new JunctionPlacement { Direction = PlacementDirection.TwoLeftRight }));
        Assert.Equal(around[2..], From(new JunctionPlacement { Direction = PlacementDirection.TwoTopBottom }));
        Assert.Empty(From(new JunctionPlacement()));

        var far = new TunnelPlacement { RowColumn = new(2, 1) };
        var near = new TunnelPlacement();
        near.SetTunnelConnection(far);
        // A joined tunnel end lists its own neighbours, then the far end, then the far end's
        // neighbours. Here (1, 1) is the tile left of the far end at (2, 1).
        Assert.Equal([.. around, far.RowColumn, new(1, 1)], From(near));
    }

    [Fact]
    public void A_piece_hidden_while_it_appears_comes_back_whole()
    {
        PlacementBase[] pieces =
        [
            Factory.InitializeStation(Vector2Int.Zero, Table, BuildingType.water, Materials[Red], Red, byNight: false),
            TwoColourHouse(),
        ];
        List<Vector3> standing = Corners(Table);
        Array.ForEach(pieces, piece => piece.AnimateIn());
        Game.Wait(0.1f);

        // Hiding the table breaks off the animations a tenth of a second in. No time passes before
        // the comparison, so the pieces have to be back at full size and in place at once.
        Table.Active = false;
        Table.Active = true;

        Assert.Equal(standing, Corners(Table));
    }

    /// <summary>
    /// The name of a shape spells out its sides, so TwoLeftTop gives "Left Top" and None gives an
    /// empty text. All names no side and is therefore treated apart.
    /// </summary>
    private static string SidesNamedIn(PlacementDirection shape) =>
        string.Join(' ', Sides.Select(side => side.Name)
            .Where(side => shape == PlacementDirection.All || $"{shape}".Contains(side)));

    /// <summary>
    /// A side counts as reached when some corner lies more than 0.49 from the origin in its
    /// direction, the tile's edge being at 0.5. This holds only for a piece on tile zero.
    /// </summary>
    private static string SidesReached(List<Vector3> corners) => string.Join(' ', Sides
        .Where(side => corners.Any(corner => Vector3.Dot(corner, side.Way) > 0.5f - Tolerance))
        .Select(side => side.Name));
}
