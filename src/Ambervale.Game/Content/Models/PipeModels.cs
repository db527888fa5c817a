using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>Water pipes: one stout tube along the ground, with collars, elbows and valves.</summary>
internal static class PipeModels
{
    /// <summary>The height of the pipe's middle wherever it crosses a tile's edge.</summary>
    private const float Height = 0.125f;

    private const float Radius = 0.115f;
    private const float CollarRadius = 0.145f;
    private const float CollarLength = 0.07f;
    private const float JunctionHeight = BridgeModels.GantryTop + Radius;

    /// <summary>The corners of the cross-section, in degrees from the top; the underside is left open.</summary>
    private static readonly float[] SectionAngles = [-150, -85, -28, 28, 85, 150];

    public static ShapeSet Shapes { get; } = new(BuildShape);

    /// <summary>An arch along z over whatever runs across the tile.</summary>
    public static Mesh Junction => field ??= Build(model => model
        .Gantry()
        .At(new(0, JunctionHeight - Height, 0), top => top.Collar(0))
        .Around(2, half => half.Tube(closed: true,
            new(0, JunctionHeight, 0), new(0, JunctionHeight, 0.29f), new(0, JunctionHeight - 0.1f, 0.39f),
            new(0, Height + 0.07f, 0.39f), new(0, Height, 0.45f), new(0, Height, Edge))));

    /// <summary>A length of pipe through the given points.</summary>
    /// <param name="closed">True adds the underside, for a pipe that leaves the ground.</param>
    public static MeshBuilder Tube(this MeshBuilder model, bool closed, params Vector3[] path)
    {
        Vector2[] section = Section(Radius);
        Surface[] faces = [LiveEdge, Live, Live, Live, LiveEdge];
        return closed ? model.Sweep([.. section, section[0]], [.. faces, LiveEdge], path) : model.Sweep(section, faces, path);
    }

    /// <summary>Straight pipe along z from a point to the tile's edge.</summary>
    public static MeshBuilder Run(this MeshBuilder model, float from) =>
        model.Tube(closed: false, new(0, Height, from), new(0, Height, Edge));

    /// <summary>A ring around a pipe that runs along z.</summary>
    public static MeshBuilder Collar(this MeshBuilder model, float z)
    {
        Vector2[] section = Section(CollarRadius);
        return model.At(new(0, Height, z), collar => collar
            .Sweep(section, [Steel, Porcelain, Porcelain, Porcelain, Steel],
                new(0, 0, -CollarLength / 2), new(0, 0, CollarLength / 2))
            .Around(2, end => end.Face(Porcelain, [.. section.Select(point => new Vector3(point, -CollarLength / 2))])));
    }

    /// <summary>The open end, at the tile's +z edge, of a building's pipe.</summary>
    public static MeshBuilder Socket(this MeshBuilder model) => model
        .Collar(Edge - CollarLength / 2)
        .Face(Deep, [.. Section(Radius * 0.8f).Select(point => new Vector3(-point.X, Height + point.Y, Edge + 0.002f))]);

    /// <summary>A housing with a cap, where pipes end or meet.</summary>
    private static MeshBuilder Valve(this MeshBuilder model) => model
        .Cone(Live, Vector3.Zero, 0.22f, 0.27f, 6, 0.19f)
        .Cone(Porcelain, new(0, 0.27f, 0), 0.11f, 0.05f, 6);

    private static void BuildShape(MeshBuilder model, PlacementDirection shape)
    {
        Vector3[] elbow =
            [new(0, Height, Edge), new(0, Height, 0.24f), new(0.07f, Height, 0.07f), new(0.24f, Height, 0), new(Edge, Height, 0)];
        if (shape == PlacementDirection.TwoTopBottom)
            model.Run(-Edge).Collar(0);
        else if (shape == PlacementDirection.TwoRightTop)
            model.Tube(closed: false, elbow);
        else
            model.Valve().Arms(shape, arm => arm.Run(0));
    }

    private static Vector2[] Section(float radius) =>
        [.. SectionAngles.Select(degrees => new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius)];
}
