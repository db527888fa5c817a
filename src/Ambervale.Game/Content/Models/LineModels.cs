using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>Power lines: a pair of wires that sag from mast to mast, and cross every tile's edge at the same height.</summary>
internal static class LineModels
{
    public const float EdgeHeight = 0.3f;
    public const float MastHeight = 0.39f;

    /// <summary>From the line's middle to each wire.</summary>
    public const float Gauge = 0.08f;

    private const float JunctionHeight = 0.66f;
    private const float JunctionSpan = 0.3f;

    private static readonly Vector2[] WireSection = [new(-0.028f, -0.018f), new(0, 0.02f), new(0.028f, -0.018f)];

    public static ShapeSet Shapes { get; } = new((model, shape) => model
        .Mast(Vector3.Zero, MastHeight)
        .Arms(shape, arm => arm.Wires(new(Gauge, MastHeight), new(0.28f, EdgeHeight + 0.022f), new(Edge, EdgeHeight))));

    /// <summary>Two tall masts that lift the wires along z over whatever runs across the tile.</summary>
    public static Mesh Junction => field ??= Build(model => model
        .Box(LiveEdge, new(0, JunctionHeight - 0.035f, 0), new(0.3f, 0.04f, 2 * JunctionSpan + 0.12f))
        .Plate(Porcelain, new(0, JunctionHeight + 0.008f, 0), new(0.1f, 2 * JunctionSpan + 0.04f))
        .Around(2, half => half
            .Post(Steel, new(0, -PileDepth, JunctionSpan), new(0.2f, PileDepth + JunctionHeight - 0.03f, 0.12f), taper: 0.5f)
            .Wires(new(0, JunctionHeight + 0.02f), new(JunctionSpan + 0.07f, JunctionHeight + 0.02f), new(Edge - 0.02f, EdgeHeight), new(Edge, EdgeHeight))));

    /// <summary>The pair of wires along +z, through points given as (z, height).</summary>
    public static MeshBuilder Wires(this MeshBuilder model, params Vector2[] path)
    {
        foreach (float x in (float[])[-Gauge, Gauge])
            model.Sweep(WireSection, [Live, Live], [.. path.Select(point => new Vector3(x, point.Y, point.X))]);
        return model;
    }

    /// <summary>A mast whose square head takes the wires of any side.</summary>
    public static MeshBuilder Mast(this MeshBuilder model, Vector3 foot, float height) => model
        .Post(Steel, foot, new(0.15f, height - 0.02f, 0.15f), taper: 0.35f)
        .Taper(Live, foot + new Vector3(0, height - 0.025f, 0), new(0.25f, 0.05f, 0.25f), new(0.21f, 0.21f))
        .Taper(Porcelain, foot + new Vector3(0, height + 0.025f, 0), new(0.11f, 0.07f, 0.11f), Vector2.Zero);
}
