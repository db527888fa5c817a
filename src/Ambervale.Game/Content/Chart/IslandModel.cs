using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Content.Chart;

/// <summary>The sea behind the menus, and land in it that is raised from an outline.</summary>
public static class IslandModel
{
    public const float SeaLevel = 0.3f;

    private const float SeaSide = 600;
    private const float LayerGap = 0.008f;
    private const float CornerStep = MathF.PI / 7;

    public static readonly Color Shallows = Color.Hex(0x74C8DA);
    public static readonly Color DeepWater = Color.Hex(0x62BCD3);

    public static readonly Color Bank = Color.Hex(0xB99468);
    public static readonly Color Sand = Color.Hex(0xF0DFB0);
    public static readonly Color Meadow = Color.Hex(0xB9D68C);

    // From the outside in; each lies a hair above the last.
    private static readonly (float Reach, Color Color)[] Shore =
        [(0.8f, Shallows), (0.36f, Color.Hex(0x8FD7E0)), (0.12f, Color.Hex(0xE4F6F2)), (0.07f, Sand)];

    public static Mesh Sea { get; } =
        new MeshBuilder().Plate(DeepWater, new Vector3(0, SeaLevel, 0), new Vector2(SeaSide)).Build();

    /// <summary>Adds land with bank, beach and shallows, <paramref name="shoreScale"/> times their usual width.</summary>
    public static MeshBuilder Island(this MeshBuilder mesh, Vector2[] coast, Color ground, float shoreScale = 1)
    {
        for (int i = 0; i < Shore.Length; i++)
            mesh.Fringe(coast, Shore[i].Reach * shoreScale, SeaLevel + (i + 1) * LayerGap, Shore[i].Color);

        mesh.Band(Bank, [.. coast.Select(point => At(point, SeaLevel))], [.. coast.Select(OnLand)]);
        return mesh.Patch(coast, ground, layer: 0);
    }

    /// <summary>Colours a polygon of the land; a higher layer covers a lower one.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector2[] outline, Color color, int layer)
    {
        float height = Levels.Land + layer * LayerGap;
        foreach ((Vector2 a, Vector2 b, Vector2 c) in Polygon.Triangulate(outline))
            mesh.Face(color, At(c, height), At(b, height), At(a, height));
        return mesh;
    }

    public static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector3 OnLand(Vector2 point) => At(point, Levels.Land);

    // A strip outside each edge and a fan around each cape. They overlap in the bays, unseen, being of one colour.
    private static void Fringe(this MeshBuilder mesh, Vector2[] coast, float reach, float height, Color color)
    {
        Vector3 Out(Vector2 from, float heading) =>
            At(from + new Vector2(MathF.Sin(heading), -MathF.Cos(heading)) * reach, height);

        for (int i = 0; i < coast.Length; i++)
        {
            Vector2 a = coast[i], b = coast[(i + 1) % coast.Length], c = coast[(i + 2) % coast.Length];
            float heading = MathF.Atan2(b.Y - a.Y, b.X - a.X);
            mesh.Face(color, At(a, height), At(b, height), Out(b, heading), Out(a, heading));

            float turn = MathF.Atan2(Vector2.Cross(b - a, c - b), Vector2.Dot(b - a, c - b));
            int steps = (int)MathF.Ceiling(turn / CornerStep);
            Vector3 Spoke(int step) => Out(b, heading + turn * step / steps);
            for (int step = 0; step < steps; step++)
                mesh.Face(color, At(b, height), Spoke(step + 1), Spoke(step));
        }
    }
}
