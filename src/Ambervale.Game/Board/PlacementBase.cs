using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Board;

/// <summary>Anything that stands on a tile of the board. Its <see cref="Node.Color"/> is the colour of its network.</summary>
public abstract class PlacementBase : Behaviour
{
    /// <summary>A colour none of whose parts is darker than this would vanish on snow.</summary>
    private const float PaleLevel = 0.75f;

    private const float AppearShake = 0.2f, AppearTime = 0.15f, VanishTime = 0.5f;

    private static readonly Color PaleTint = Color.Hex(0xB0B4C0);

    /// <summary>The parts that take the piece's material.</summary>
    private readonly List<MeshNode> objects = [];

    /// <summary>The tile; for a house, its anchor.</summary>
    public Vector2Int RowColumn { get; set; }

    public PlacementDirection Direction { get; set; }

    public Color ColorSecondary { get; set; }

    public Material? Material { get; set; }

    public Material? MaterialSecondary { get; set; }

    /// <summary>Whether the piece's board is lit by night, which changes how a colourless piece is painted.</summary>
    public bool ByNight { get; set; }

    /// <summary>
    /// The colour that the piece is drawn in, which by night may be its network's night look rather than
    /// <see cref="Node.Color"/>.
    /// Whatever stands for the piece's network beside it (an icon, a badge) wears this colour, so that the two read as one.
    /// </summary>
    public Color ShownColor => Material?.Color ?? Color;

    /// <summary>The same for the secondary colour of a two-colour house.</summary>
    public Color ShownColorSecondary => MaterialSecondary?.Color ?? ColorSecondary;

    /// <summary>A piece that would fade into snow is greyed while colourless, so that it stands out on any ground.</summary>
    protected bool GreysWhenColourless { get; init; }

    public static Vector3 ScenePosition(Vector2Int tile) => new(tile.X, Levels.Land, tile.Y);

    public void SetRowColumn(Vector2Int rowColumn) => RowColumn = rowColumn;

    public void PlaceOnTile() => Position = ScenePosition(RowColumn);

    public virtual void SetMaterialAndColor(Material material, Color color)
    {
        // By night the snow lies dark, and a greyed piece would take the blue of the sky and pass for a pale network.
        bool pale = MathF.Min(color.R, MathF.Min(color.G, color.B)) > PaleLevel;
        Color tint = GreysWhenColourless && pale && !ByNight ? PaleTint : Color.White;
        foreach (MeshNode part in objects)
            (part.Material, part.Color) = (material, tint);
        (Material, Color) = (material, color);
    }

    /// <summary>Stores both colours and materials without repainting anything.</summary>
    public void SetSecondaryAndPrimaryColorAndMaterial(
        Material materialPrimary, Color colorPrimary, Material materialSecondary, Color colorSecondary) =>
        (Material, Color, MaterialSecondary, ColorSecondary) = (materialPrimary, colorPrimary, materialSecondary, colorSecondary);

    public virtual void SetPlacementDirection(PlacementDirection direction) => Direction = direction;

    public virtual void AnimateIn() =>
        this.ShakeScale(new Vector3(AppearShake), AppearTime, vibrations: 1, randomness: 1, fadeOut: true);

    /// <summary>Shrinks the piece away and destroys it. Taking it out of the registry is the caller's task.</summary>
    public virtual void AnimateOut() => this.ScaleTo(0, VanishTime).OnComplete(Destroy);

    /// <summary>The pieces of one network that this piece leads on to.</summary>
    public List<PlacementBase> GetNeighbors(IReadOnlyDictionary<Vector2Int, PlacementBase> tiles)
    {
        List<PlacementBase> neighbors = [];
        AddNeighbors(tiles, neighbors);
        return neighbors;
    }

    /// <summary>The same, appended to a list that the caller reuses.</summary>
    public virtual void AddNeighbors(IReadOnlyDictionary<Vector2Int, PlacementBase> tiles, List<PlacementBase> neighbors) =>
        AddAround(RowColumn, 1, tiles, neighbors);

    /// <summary>Appends the pieces at a distance to the left of, to the right of, below and above a tile.</summary>
    protected static void AddAround(
        Vector2Int centre, int distance, IReadOnlyDictionary<Vector2Int, PlacementBase> tiles, List<PlacementBase> found)
    {
        foreach (Vector2Int step in Directions.Steps)
        {
            if (tiles.TryGetValue(centre + step * distance, out PlacementBase? piece))
                found.Add(piece);
        }
    }

    /// <summary>A new part that wears the piece's material, now and after every change of colour.</summary>
    protected MeshNode Painted(Mesh mesh, bool active = true)
    {
        var part = new MeshNode(mesh) { Material = Material, Active = active };
        objects.Add(part);
        return part;
    }
}
