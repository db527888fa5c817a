using Ambervale.Engine.Scene;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Play;
using Ambervale.Tests.Game.Play;

namespace Ambervale.Tests.Game.Board;

public sealed class EntryArrowTests : PlayTest
{
    /// <summary>The least room, in tiles, that keeps two arrows from reading as one shape when seen from above.</summary>
    private const float Gap = 0.05f;

    /// <summary>How far, in tiles, an arrow's point may stop short of the edge of the house it points into.</summary>
    private const float Touch = 0.03f;

    /// <summary>The half-width, in tiles, of the band across a tile's middle where a crossing pipe and its collars lie.</summary>
    private const float Middle = 0.15f;

    /// <summary>The tile left of the first house, from which it is entered.</summary>
    private static readonly Vector2Int Entry = new(-1, 0);

    [Theory]
    [InlineData(-2, 0, RotationDirection.left, false)]
    [InlineData(-1, -1, RotationDirection.down, false)]
    [InlineData(-1, -2, RotationDirection.up, true)]
    public void Two_houses_entered_from_one_tile_draw_their_arrows_apart_and_one_alone_draws_it_whole(
        int x, int y, RotationDirection facing, bool large)
    {
        CityPlacement first = meadow.House(Red, At(0));
        game.Wait(1);
        Vector2[] alone = ArrowOn(first, Entry);

        CityPlacement second = meadow.House(Red, At(x, y), facing, second: large ? Blue : null);
        game.Wait(1);
        Vector2[] shared = ArrowOn(first, Entry);
        Assert.True(Apart(shared, ArrowOn(second, Entry)));
        Assert.All(new[] { first, second }, house => AssertAgainstItsHouse(house, ArrowOn(house, Entry)));
        Assert.InRange(Length(first, shared), 0, 0.7f * Length(first, alone));

        game.Click(Rotator, second.RowColumn);
        game.Wait(1);
        game.Click(running.view.rotationSettingsElement.buttonRotateRight);
        game.Wait(1);
        Assert.False(second.IsEntry(Entry));
        AssertAgainstItsHouse(first, alone);
        Assert.All(alone.Zip(ArrowOn(first, Entry)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1e-3f));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void An_arrow_leaves_the_middle_of_its_tile_in_sight_while_a_piece_lies_there(bool water, int across)
    {
        CityPlacement house = meadow.House(water ? Blue : Red, At(0));
        DrawType kind = water ? Pipe : Grid;
        game.Wait(1);
        Vector2[] alone = ArrowOn(house, Entry);

        // Straight into the house, or across the tile's middle from one side to the other.
        game.Draw(kind, Entry + new Vector2Int(0, across), Entry - new Vector2Int(across == 0 ? 3 : 0, across));
        game.Wait(1);
        Assert.False(game.Board.CanPlaceAt(Entry, out _) || house.IsConnected);
        Vector2[] beside = ArrowOn(house, Entry);
        AssertAgainstItsHouse(house, beside);
        float back = beside.Min(point => Vector2.Dot(point - new Vector2(Entry.X, Entry.Y), Inward(house)));
        Assert.InRange(back, Middle, 0.5f);

        game.Remove(Entry);
        game.Wait(1);
        Assert.True(game.Board.CanPlaceAt(Entry, out _));
        Assert.All(alone.Zip(ArrowOn(house, Entry)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1e-3f));
    }

    /// <summary>Where the arrow that lies on a tile covers the ground, in tiles, as the eye sees it.</summary>
    private static Vector2[] ArrowOn(CityPlacement house, Vector2Int tile) => Assert.Single(
        from arrow in house.SelfAndDescendants().OfType<EntryArrow>()
        where arrow.IsActiveInScene
        let footprint = Footprint(house.Parent!, arrow)
        let middle = footprint.Aggregate(Vector2.Add) / footprint.Length
        where new Vector2Int((int)MathF.Round(middle.X), (int)MathF.Round(middle.Y)) == tile
        select footprint);

    /// <summary>
    /// Each part as drawn, carried along the eye's line of sight down to the height at which it lies: the arrow is drawn
    /// nearer to the eye than it lies, and this is the ground that it hides.
    /// </summary>
    private static Vector2[] Footprint(Node board, EntryArrow arrow)
    {
        Vector3 eye = Stage.Current.Camera.WorldPosition;
        return [.. from part in arrow.SelfAndDescendants().OfType<MeshNode>()
            from vertex in part.Mesh.Vertices.ToArray()
            let drawn = Vector3.Transform(vertex.Position, part.WorldMatrix)
            let lying = Levels.Land + vertex.Position.Y
            let point = board.WorldToLocal(eye + (drawn - eye) * ((lying - eye.Y) / (drawn.Y - eye.Y)))
            select new Vector2(point.X, point.Z)];
    }

    /// <summary>The way into the house from the entry tile, in tiles.</summary>
    private static Vector2 Inward(CityPlacement house)
    {
        Vector2Int step = Assert.Single(
            new[] { Vector2Int.Left, Vector2Int.Right, Vector2Int.Down, Vector2Int.Up }, step => house.IsOccupied(Entry + step));
        return new Vector2(step.X, step.Y);
    }

    /// <summary>The point of the arrow reaches the edge between the entry tile and its own house, and no further.</summary>
    private static void AssertAgainstItsHouse(CityPlacement house, Vector2[] footprint)
    {
        Vector2 inward = Inward(house), entry = new(Entry.X, Entry.Y);
        float reach = footprint.Max(point => Vector2.Dot(point - entry, inward));
        Assert.InRange(0.5f - reach, 0, Touch);
    }

    private static float Length(CityPlacement house, Vector2[] footprint)
    {
        float[] along = [.. footprint.Select(point => Vector2.Dot(point, Inward(house)))];
        return along.Max() - along.Min();
    }

    /// <summary>Whether a straight gap at least <see cref="Gap"/> wide runs between two shapes, in some direction.</summary>
    private static bool Apart(Vector2[] one, Vector2[] other) => Enumerable.Range(0, 180).Any(degrees =>
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector2 across = new(cos, sin);
        float[] a = [.. one.Select(point => Vector2.Dot(point, across))];
        float[] b = [.. other.Select(point => Vector2.Dot(point, across))];
        return a.Max() + Gap <= b.Min() || b.Max() + Gap <= a.Min();
    });
}
