using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>The land and the water of one start location, in chunks that can be culled.</summary>
public sealed record TerrainMeshes(IReadOnlyList<Mesh> Land, IReadOnlyList<Mesh> Water)
{
    private const int ChunkSide = 16;

    // Distances from the edge of the plateau, negative at sea.
    private const float BankFoot = -0.09f, Waterline = -0.29f, FoamEdge = -0.39f, ShallowsEdge = -0.95f, DeepEdge = -2.1f;

    // The shallows run on under the land, which hides them in fewer triangles than cutting them off would take.
    private const float UnderLand = 0.3f;

    // A patch of deeper water must sink this far below its band's edge to be worth drawing.
    private const float LeastPool = 0.25f;

    public static TerrainMeshes Build(Field shore, Field depth, GroundColors ground, RegionLook look)
    {
        depth.FillDents(ShallowsEdge, LeastPool);
        depth.FillDents(DeepEdge, LeastPool);
        ContourMesher.Band[] land =
        [
            new(0, Levels.Land, ground.At),
            new(BankFoot, Levels.Sand, Plain(look.Ground.Bank), Levels.Land - Levels.Sand),
            new(Waterline, Levels.Foam, Plain(look.Ground.Sand), Levels.Sand - Levels.Foam),
            new(FoamEdge, Levels.Foam, Plain(look.Water.Foam)),
        ];
        ContourMesher.Band[] water =
        [
            new(ShallowsEdge, Levels.Water, Plain(look.Water.Shallow)),
            new(DeepEdge, Levels.Water, Plain(look.Water.Middle)),
            new(float.MinValue, Levels.Water, Plain(look.Water.Deep)),
        ];
        return new TerrainMeshes(
            Chunks(new ContourMesher(shore, land, GroundColors.Spacing)),
            Chunks(new ContourMesher(depth, water, ChunkSide) { Ceiling = UnderLand }));
    }

    private static Func<float, float, Color> Plain(Color color) => (_, _) => color;

    private static List<Mesh> Chunks(ContourMesher mesher)
    {
        List<Mesh> chunks = [];
        for (int bottom = -Landform.Horizon; bottom < Landform.Horizon; bottom += ChunkSide)
        {
            for (int left = -Landform.Horizon; left < Landform.Horizon; left += ChunkSide)
            {
                if (mesher.Build(left, bottom, ChunkSide) is { } chunk)
                    chunks.Add(chunk);
            }
        }

        return chunks;
    }
}
