using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;

namespace Ambervale.Game.Content.Models;

/// <summary>Ways of building that the pieces share. A piece's origin is on the ground, in the middle of its tile.</summary>
internal static class Modelling
{
    /// <summary>From the middle of a tile to its edge.</summary>
    public const float Edge = 0.5f;

    /// <summary>How deep a pile must go to stand in the water.</summary>
    public const float PileDepth = 0.27f;

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var model = new MeshBuilder();
        build(model);
        return model.Build();
    }

    public static MeshBuilder Turned(this MeshBuilder model, float yaw, Action<MeshBuilder> build) =>
        model.At(Vector3.Zero, build, new Vector3(0, yaw, 0));

    /// <summary>Repeats what is built along +z on every side that a shape joins.</summary>
    public static MeshBuilder Arms(this MeshBuilder model, PlacementDirection shape, Action<MeshBuilder> build)
    {
        foreach (Vector2Int step in Directions.Steps)
        {
            if (shape.Joins(step))
                model.Turned(step.Yaw(), build);
        }

        return model;
    }

    /// <summary>An upright with no top, for what is covered by something else.</summary>
    public static MeshBuilder Post(this MeshBuilder model, Surface surface, Vector3 basePoint, Vector3 size, float taper = 1)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Z / 2), top = basePoint + new Vector3(0, size.Y, 0);
        return model.Band(surface,
            [basePoint - x - z, basePoint + x - z, basePoint + x + z, basePoint - x + z],
            [top - (x + z) * taper, top + (x - z) * taper, top + (x + z) * taper, top - (x - z) * taper]);
    }

    /// <summary>An upright at each corner of a rectangle.</summary>
    public static MeshBuilder Corners(this MeshBuilder model, Surface surface, Vector3 basePoint, Vector3 size, float thickness)
    {
        foreach (Vector3 corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)])
            model.Post(surface, basePoint + corner * size / 2, new(thickness, size.Y, thickness));
        return model;
    }

    /// <summary>An upright rectangle facing +z, from the middle of its lower edge.</summary>
    public static MeshBuilder Pane(this MeshBuilder model, Surface surface, Vector3 basePoint, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height, 0);
        return model.Face(surface, basePoint + x, basePoint + x + y, basePoint - x + y, basePoint - x);
    }

    /// <summary>A level convex shape facing up, from its corners' x and z, clockwise from above.</summary>
    public static MeshBuilder Flat(this MeshBuilder model, Surface surface, float height, params ReadOnlySpan<Vector2> corners) =>
        model.Face(surface, [.. corners.ToArray().Select(corner => new Vector3(corner.X, height, corner.Y))]);

    public static MeshBuilder Disc(this MeshBuilder model, Surface surface, Vector3 centre, float radius, int sides) =>
        model.Lathe(surface, centre, sides, false, new Vector2(radius, 0));

    /// <summary>
    /// Draws a cross-section along a path, mitred at the bends. The section runs from left over the top to right as seen
    /// along the path, with one surface for each of its faces. The path may climb, but must set out nearly level.
    /// </summary>
    public static MeshBuilder Sweep(this MeshBuilder model, Vector2[] section, Surface[] faces, params Vector3[] path)
    {
        Vector3 heading = Vector3.Normalize(path[1] - path[0]);
        Quaternion frame = Euler.LookAlong(heading);
        Vector3[] from = [.. section.Select(point => path[0] + Vector3.Transform(new Vector3(point, 0), frame))];
        for (int i = 1; i < path.Length; i++)
        {
            Vector3 joint = path[i], next = i + 1 < path.Length ? Vector3.Normalize(path[i + 1] - joint) : heading;
            Vector3 mitre = heading + next;
            Vector3[] to =
                [.. from.Select(point => point + heading * (Vector3.Dot(joint - point, mitre) / Vector3.Dot(heading, mitre)))];
            for (int face = 0; face < faces.Length; face++)
                model.Face(faces[face], from[face], to[face], to[face + 1], from[face + 1]);
            (from, heading) = (to, next);
        }

        return model;
    }
}
