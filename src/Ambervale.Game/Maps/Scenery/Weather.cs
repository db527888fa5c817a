using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>
/// Rain, snow or petals: a few sheets of drops, each tiled over all that the camera sees, sinking one after another.
/// </summary>
public sealed class Weather(WeatherKind kind) : Behaviour, ILateUpdatable
{
    private const int Sheets = 5, TilesAcross = 7, DropsPerTile = 36;
    private const float TileSide = 16, Ceiling = 7, Thickness = 1.5f, FadeShare = 0.2f;

    // How far the wind carries a drop on its whole way down. The slant is what shows rain from straight above.
    private static readonly Vector3 Drift = new(2.2f, 0, -1.2f);

    private readonly List<Node> sheets = [];
    private float fallen;

    private float FallTime => kind == WeatherKind.Rain ? 0.7f : 7;

    public void LateUpdate()
    {
        Camera camera = Stage.Current.Camera;
        var sight = new Ray(camera.WorldPosition, camera.Forward);
        Vector3 watched = sight.At(sight.HitLevel(Ceiling / 2) ?? 0) with { Y = 0 };

        // Whole tiles only, so that the drops stay where they are when the camera pans.
        Position = Vector3.Round(watched / TileSide) * TileSide;
        fallen = (fallen + Time.Delta / FallTime) % 1;
        for (int i = 0; i < sheets.Count; i++)
        {
            float share = (fallen + (float)i / Sheets) % 1;
            Vector3 stagger = new Vector3(i * 0.37f % 1 - 0.5f, 0, i * 0.61f % 1 - 0.5f) * TileSide;
            sheets[i].Position = stagger + Drift * share + Vector3.UnitY * float.Lerp(Ceiling, Levels.Water, share);
            sheets[i].Alpha = MathF.Min(1, share / FadeShare);
        }
    }

    protected override void OnStart()
    {
        Mesh drops = BuildDrops();
        for (int i = 0; i < Sheets; i++)
        {
            sheets.Add(Add(new Node()));
            foreach (Vector2Int tile in TileGrid.Square(TilesAcross / 2))
            {
                sheets[i].Add(new MeshNode(drops)
                {
                    Position = new Vector3(tile.X, 0, tile.Y) * TileSide,
                    Shading = Shading.Unlit,
                    CastsShadow = false,
                });
            }
        }
    }

    private Mesh BuildDrops()
    {
        var random = new Random((int)kind);
        var mesh = new MeshBuilder();
        for (int i = 0; i < DropsPerTile; i++)
        {
            Vector3 place =
                new(random.Range(-0.5f, 0.5f) * TileSide, random.Range(-Thickness, 0), random.Range(-0.5f, 0.5f) * TileSide);
            mesh.At(place, Drop, scale: new Vector3(random.Range(0.7f, 1.2f)));
        }

        return mesh.Build();
    }

    // Drops lie so that both the oblique and the top-down camera see their faces.
    private void Drop(MeshBuilder mesh)
    {
        if (kind == WeatherKind.Rain)
        {
            Color water = Color.Hex(0xEAF4FF).WithAlpha(0.45f);
            Vector3 tail = (Vector3.UnitY * Ceiling - Drift) * 0.09f;
            Vector3 across = new(0.012f, 0, -0.016f), along = new(0.012f, 0, 0.016f);
            mesh.Sheet(water, -across, tail, across).Sheet(water, -along, tail, along);
            return;
        }

        Color color = kind == WeatherKind.Snow ? Color.White : Color.Hex(0xFAD0DE);
        mesh.At(Vector3.Zero, flake => flake.Cylinder(color.WithAlpha(0.9f), Vector3.Zero, 0.055f, 0, 5), new(-25, 45, 0));
    }
}
