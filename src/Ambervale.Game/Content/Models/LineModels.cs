using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>Power lines: a pair of wires that sag from mast to mast, and cross every tile's edge at the same height.</summary>
internal static class LineModels
{
    public const float EdgeHeight = 0.3f;

    private const float MastHeight = 0.39f;

    /// <summary>From the line's middle to each wire.</summary>
    private const float Gauge = 0.08f;

    /// <summary>A flat strap: from as high as the camera stands it passes for a wire, at a fraction of the triangles.</summary>
    private static readonly Vector2[] WireSection = [new(-0.036f, 0), new(0.036f, 0)];

    public static ShapeSet Shapes { get; } = new((model, shape) => model
        .Mast()
        .Arms(shape, arm => arm.Wires(new(Gauge, MastHeight), new(0.28f, EdgeHeight + 0.022f), new(Edge, EdgeHeight))));

    /// <summary>The wires along z, lifted over whatever runs across the tile.</summary>
    public static Mesh Junction => field ??= Build(model => model
        .Gantry()
        .Around(2, half => half
            .Wires(new(0, BridgeModels.GantryTop + 0.04f), new(0.3f, BridgeModels.GantryTop + 0.04f))
            .Box(Live, new(0, BridgeModels.GantryTop, 0.31f), new(0.27f, 0.08f, 0.1f))
            .Rod(Live, new(-Gauge, BridgeModels.GantryTop + 0.05f, 0.35f), new(-Gauge, EdgeHeight, Edge), 0.04f, 3)
            .Rod(Live, new(Gauge, BridgeModels.GantryTop + 0.05f, 0.35f), new(Gauge, EdgeHeight, Edge), 0.04f, 3)));

    /// <summary>The pair of wires along +z, through points given as (z, height).</summary>
    public static MeshBuilder Wires(this MeshBuilder model, params Vector2[] path)
    {
        foreach (float x in (float[])[-Gauge, Gauge])
            model.Sweep(WireSection, [Live], [.. path.Select(point => new Vector3(x, point.Y, point.X))]);
        return model;
    }

    /// <summary>A mast whose square head takes the wires of any side.</summary>
    private static MeshBuilder Mast(this MeshBuilder model) => model
        .Post(Steel, Vector3.Zero, new(0.15f, MastHeight - 0.02f, 0.15f), taper: 0.35f)
        .Box(Live, new(0, MastHeight - 0.04f, 0), new(0.26f, 0.06f, 0.26f))
        .Taper(Porcelain, new(0, MastHeight + 0.02f, 0), new(0.12f, 0.08f, 0.12f), Vector2.Zero);
}
