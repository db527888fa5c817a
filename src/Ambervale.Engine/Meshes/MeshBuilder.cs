namespace Ambervale.Engine.Meshes;

/// <summary>Gathers flat-shaded faces into a mesh. Corners are listed clockwise as seen from outside.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Scales, turns and moves whatever <paramref name="build"/> adds.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build, Vector3 angles = default, Vector3? scale = null) => With(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles))
        * Matrix4x4.CreateTranslation(position),
        build);

    public MeshBuilder With(Matrix4x4 local, Action<MeshBuilder> build)
    {
        Matrix4x4 outer = transform;
        transform = local * outer;
        build(this);
        transform = outer;
        return this;
    }

    /// <summary>Builds the same thing several times, evenly turned about an axis.</summary>
    public MeshBuilder Around(Vector3 axis, int times, Action<MeshBuilder> build)
    {
        for (int i = 0; i < times; i++)
            With(Matrix4x4.CreateFromAxisAngle(axis, i * MathF.Tau / times), build);
        return this;
    }

    /// <summary>The same about the vertical.</summary>
    public MeshBuilder Around(int times, Action<MeshBuilder> build) => Around(Vector3.UnitY, times, build);

    /// <summary>A face that shows from both sides.</summary>
    public MeshBuilder Sheet(Surface surface, params ReadOnlySpan<Vector3> corners) =>
        Face(surface, corners).Lid(surface, corners);

    /// <summary>A flat convex face. Corners may coincide.</summary>
    public MeshBuilder Face(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], transform);

        int first = vertices.Count;
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++)
        {
            Vector3 area = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            if (area.LengthSquared() < 1e-16f)
                continue;

            normal += area;
            indices.AddRange(first, first + i - 1, first + i);
        }

        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(normal);
        foreach (Vector3 corner in placed)
            vertices.Add(new Vertex(corner, normal, surface));
        return this;
    }

    /// <summary>A copy of a finished mesh, for baking many small models into one.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices.Span)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, transform)),
            });
        }

        foreach (int index in mesh.Indices.Span)
            indices.Add(first + index);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
