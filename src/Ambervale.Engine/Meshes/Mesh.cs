namespace Ambervale.Engine.Meshes;

/// <summary>Unchanging indexed triangles, shared by every node that shows them. Front faces wind clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;

        Vector3 min = vertices.Length > 0 ? vertices[0].Position : default, max = min;
        foreach (Vertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    public ReadOnlyMemory<int> Indices { get; }

    public Bounds Bounds { get; }
}
