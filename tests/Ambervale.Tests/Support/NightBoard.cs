using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using SkiaSharp;

namespace Ambervale.Tests.Support;

/// <summary>
/// A new game by night on one region, with a line and a pipe of every colour laid on open land among its houses, drawn by
/// the real renderer and measured as the player would see it: each network against the ground beside it, and against
/// the other networks.
/// </summary>
public sealed class NightBoard : IDisposable
{
    /// <summary>A pixel counts as part of a piece once a bright stand-in for it changes the pixel this much.</summary>
    private const int CoveredStep = 40;

    /// <summary>The ground is sampled this far around each piece, in tiles, beyond its own tile.</summary>
    private const float GroundReach = 0.8f;

    private const int Colors = 6;

    private static readonly Material StandIn = new() { Color = Color.White, EmissionStrength = 2 };

    private readonly List<(DrawPlacement Piece, int Color)> pieces = [];

    /// <summary>Which pixels show a piece, found once: the camera stands still.</summary>
    private bool[]? covered;

    public NightBoard(int region)
    {
        try
        {
            Game.Stage.Viewport = new Vector2(1280, 720);
            Game.App.NightMode = true;
            Game.StartGame(map: region);
            Game.WaitForCamera();
            Map = Game.Running.mapReference!;
            Lay();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TestGame Game { get; } = new();

    public GameMap Map { get; }

    public void Dispose() => Game.Dispose();

    /// <summary>Gives every piece its colour from a colour-blind setting's palette, as a game started with it would.</summary>
    public void Paint(int colorBlind)
    {
        Game.App.ColorBlind = colorBlind;
        Dictionary<Color, Material> materials = Game.App.resourcesDatabase.CreateGameMaterials(out List<Color> colors, true);
        foreach ((DrawPlacement piece, int color) in pieces)
            piece.SetMaterialAndColor(materials[colors[color]], colors[color]);
    }

    /// <summary>What the player sees of each line and pipe, and of the ground around it, at a quality level.</summary>
    public IReadOnlyList<Sample> Measure(int quality, Eyes eyes, string picturePath)
    {
        Game.Stage.Graphics.QualityLevel = quality;
        using SKBitmap seen = Game.Picture();
        seen.Save(picturePath);
        covered ??= Covered();
        return [.. pieces.Select(entry => Measure(entry.Piece, entry.Color, seen, covered, eyes))];
    }

    /// <summary>Where the pieces are: a plain picture with them shining white, against one without them.</summary>
    private bool[] Covered()
    {
        int quality = Game.Stage.Graphics.QualityLevel;
        Game.Stage.Graphics.QualityLevel = 0;
        List<(MeshNode Part, Material? Material, Color Color)> parts = [.. pieces
            .SelectMany(entry => entry.Piece.SelfAndDescendants().OfType<MeshNode>())
            .Select(part => (part, part.Material, part.Color))];
        foreach ((MeshNode part, _, _) in parts)
            (part.Material, part.Color) = (StandIn, Color.White);
        using SKBitmap with = Game.Picture();

        foreach ((DrawPlacement piece, _) in pieces)
            piece.Active = false;
        using SKBitmap without = Game.Picture();
        foreach ((DrawPlacement piece, _) in pieces)
            piece.Active = true;
        foreach ((MeshNode part, Material? material, Color color) in parts)
            (part.Material, part.Color) = (material, color);
        Game.Stage.Graphics.QualityLevel = quality;

        SKColor[] a = with.Pixels, b = without.Pixels;
        return [.. a.Select((pixel, i) => Math.Max(Math.Abs(pixel.Red - b[i].Red),
            Math.Max(Math.Abs(pixel.Green - b[i].Green), Math.Abs(pixel.Blue - b[i].Blue))) >= CoveredStep)];
    }

    private Sample Measure(DrawPlacement piece, int color, SKBitmap seen, bool[] mask, Eyes eyes)
    {
        SKRectI area = ScreenArea(piece.RowColumn, 0.5f + GroundReach, seen);
        SKRectI own = ScreenArea(piece.RowColumn, 0.5f, seen);
        SKColor[] pixels = seen.Pixels;
        List<Vector3> network = [], ground = [];
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                int i = y * seen.Width + x;
                if (mask[i] && own.Contains(x, y))
                    network.Add(eyes.See(pixels[i]));
                else if (!IsNear(mask, seen.Width, seen.Height, x, y))
                    ground.Add(eyes.See(pixels[i]));
            }
        }

        return new Sample(piece is GridPlacement ? "line" : "pipe", color, Median(network), Median(ground));
    }

    /// <summary>Whether a pixel or any within two of it belongs to a piece, so that the ground leaves out their edges.</summary>
    private static bool IsNear(bool[] mask, int width, int height, int x, int y)
    {
        const int margin = 2;
        for (int dy = -margin; dy <= margin; dy++)
        {
            for (int dx = -margin; dx <= margin; dx++)
            {
                (int px, int py) = (x + dx, y + dy);
                if (px >= 0 && py >= 0 && px < width && py < height && mask[py * width + px])
                    return true;
            }
        }

        return false;
    }

    /// <summary>The middle of each OKLab axis on its own, which no outlier such as a mast's shadow can drag.</summary>
    private static Vector3 Median(List<Vector3> labs)
    {
        Assert.NotEmpty(labs);
        float Middle(Func<Vector3, float> axis) => labs.Select(axis).Order().ElementAt(labs.Count / 2);
        return new Vector3(Middle(lab => lab.X), Middle(lab => lab.Y), Middle(lab => lab.Z));
    }

    private SKRectI ScreenArea(Vector2Int tile, float reach, SKBitmap picture)
    {
        Camera camera = Game.Stage.Camera;
        Vector3 centre = PlacementBase.ScenePosition(tile);
        Vector2[] corners = [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(corner =>
        {
            Vector3 local = centre + new Vector3(corner.Item1 * reach, 0, corner.Item2 * reach);
            Vector3 screen = camera.WorldToScreenPoint(Vector3.Transform(local, Map.WorldMatrix));
            return new Vector2(screen.X, Game.Stage.Viewport.Y - screen.Y) * picture.Width / Game.Stage.Viewport.X;
        })];
        var area = SKRectI.Round(new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X),
            corners.Max(c => c.Y)));
        area.Intersect(picture.Info.Rect);
        return area;
    }

    /// <summary>
    /// Lays a straight line and pipe of each colour on open land, clearing the trees around each as building would.
    /// </summary>
    private void Lay()
    {
        List<Vector2Int> open = [.. OpenTiles().OrderBy(tile => Around(tile).Count(other => Map.TreeAt(other) is not null))];
        ResourcesDatabase factory = Game.App.resourcesDatabase;
        for (int i = 0; i < 2 * Colors; i++)
        {
            Assert.True(open.Count > 0, $"{Map.mapType} has room for only {i} pieces.");
            Vector2Int tile = open[0];
            open.RemoveAll(other => Math.Abs(other.X - tile.X) <= 1 && Math.Abs(other.Y - tile.Y) <= 1);
            foreach (Vector2Int cleared in Around(tile))
                Map.DeactivateTree(Map.TreeAt(cleared)!);
            Color color = Game.Board.mapColors.Append(factory.GetEmptyColor).ElementAt(i % Colors);
            Material material = Game.Board.materials[color];
            DrawPlacement piece = i < Colors
                ? factory.InitializeGridItem(tile, Map, material, color, Game.Board.ByNight)
                : factory.InitializePipeItem(tile, Map, material, color, Game.Board.ByNight);
            piece.SetPlacementDirection(PlacementDirection.TwoTopBottom);
            piece.PlaceOnTile();
            pieces.Add((piece, i % Colors));
        }

        Game.Step();
    }

    private IEnumerable<Vector2Int> OpenTiles()
    {
        var half = new Vector2Int(Game.Board.CurrentMapSize.X / 2, Game.Board.CurrentMapSize.Y / 2);
        for (int y = -half.Y; y <= half.Y; y++)
        {
            for (int x = -half.X; x <= half.X; x++)
            {
                var tile = new Vector2Int(x, y);
                if (Game.IsInReach(tile) && Around(tile).All(IsOpen))
                    yield return tile;
            }
        }
    }

    private static IEnumerable<Vector2Int> Around(Vector2Int tile) =>
        from dy in Enumerable.Range(-1, 3) from dx in Enumerable.Range(-1, 3) select tile + new Vector2Int(dx, dy);

    private bool IsOpen(Vector2Int tile) =>
        Game.Board.CanPlaceAt(tile, out _) && !Game.Board.CheckWater(tile.X, tile.Y, checkCorners: true)
            && !Game.Board.CheckMountains(tile) && !Game.Board.CheckStones(tile);

    /// <summary>One piece as seen: its kind, its place in the palette (5 the empty colour), and two OKLab colours.</summary>
    public sealed record Sample(string Kind, int Color, Vector3 Network, Vector3 Ground);
}
