using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>Water pipes: one stout tube along the ground, with collars, elbows and valves.</summary>
internal static class PipeModels
{
    /// <summary>The height of the pipe's middle wherever it crosses a tile's edge.</summary>
    public const float Height = 0.125f;

    public const float Radius = 0.115f;

    private const float CollarRadius = 0.145f;
    private const float CollarLength = 0.07f;
    private const float JunctionHeight = 0.62f;

    public static ShapeSet Shapes { get; } = new(BuildShape);

    /// <summary>An arch along z over whatever runs across the tile.</summary>
    public static Mesh Junction => field ??= Build(model => model
        .At(new(0, JunctionHeight - Height, 0), top => top.Collar(-0.13f).Collar(0.13f))
        .Around(2, half => half
            .Post(Steel, new(0, -PileDepth, 0.38f), new(0.2f, PileDepth + 0.1f, 0.16f))
            .Tube(closed: true, new(0, JunctionHeight, 0), new(0, JunctionHeight, 0.24f), new(0, JunctionHeight - 0.11f, 0.35f),
                new(0, Height + 0.08f, 0.35f), new(0, Height, 0.43f), new(0, Height, Edge))));

    /// <summary>A length of pipe through the given points.</summary>
    /// <param name="closed">True adds the underside, for a pipe that leaves the ground.</param>
    public static MeshBuilder Tube(this MeshBuilder model, bool closed, params Vector3[] path)
    {
        Vector2[] section = Section(Radius);
        Surface[] faces = [LiveEdge, Live, Live, Live, LiveEdge];
        return closed ? model.Sweep([.. section, section[0]], [.. faces, LiveEdge], path) : model.Sweep(section, faces, path);
    }

    /// <summary>Straight pipe along z from a point to the tile's edge.</summary>
    public static MeshBuilder Run(this MeshBuilder model, float from) => model.Tube(closed: false, new(0, Height, from), new(0, Height, Edge));

    /// <summary>A ring around a pipe that runs along z.</summary>
    public static MeshBuilder Collar(this MeshBuilder model, float z)
    {
        Vector2[] section = Section(CollarRadius);
        return model.At(new(0, Height, z), collar => collar
            .Sweep(section, [Steel, Porcelain, Porcelain, Porcelain, Steel], new(0, 0, -CollarLength / 2), new(0, 0, CollarLength / 2))
            .Around(2, end => end.Face(Porcelain, [.. section.Select(point => new Vector3(point, -CollarLength / 2))])));
    }

    /// <summary>A housing with a handwheel, where pipes end or meet.</summary>
    public static MeshBuilder Valve(this MeshBuilder model, Vector3 foot, float radius) => model
        .Cone(LiveEdge, foot, radius, 0.27f, 6, radius * 0.9f)
        .Cone(Porcelain, foot + new Vector3(0, 0.27f, 0), radius * 0.62f, 0.05f, 6);

    private static void BuildShape(MeshBuilder model, PlacementDirection shape)
    {
        if (shape == PlacementDirection.TwoTopBottom)
            model.Run(-Edge).Collar(0);
        else if (shape == PlacementDirection.TwoRightTop)
            model.Tube(closed: false, new(0, Height, Edge), new(0, Height, 0.24f), new(0.07f, Height, 0.07f), new(0.24f, Height, 0), new(Edge, Height, 0));
        else
            model.Valve(Vector3.Zero, 0.2f).Arms(shape, arm => arm.Run(0));
    }

    private static Vector2[] Section(float radius) =>
        [.. ((float[])[-150, -85, -28, 28, 85, 150]).Select(degrees => new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius)];
}
