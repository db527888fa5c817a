using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>
/// The instances of one pass, gathered by mesh so that each mesh is one draw call. Refilled every frame without garbage.
/// </summary>
internal sealed class DrawList(GL gl)
{
    private readonly Dictionary<(GpuMesh, bool), Batch> byMesh = [];
    private readonly List<Batch> batches = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="order">A mesh is drawn in the place of its instance with the lowest.</param>
    public void Add(GpuMesh mesh, in Instance instance, float order = 0)
    {
        Vector3 normal = Vector3.Cross(instance.WorldX.AsVector3(), instance.WorldY.AsVector3());
        bool mirrored = Vector3.Dot(normal, instance.WorldZ.AsVector3()) < 0;
        Batch batch = CollectionsMarshal.GetValueRefOrAddDefault(byMesh, (mesh, mirrored), out _) ??= new Batch(mesh, mirrored);
        if (batch.Instances.Count == 0)
        {
            batch.Order = order;
            batches.Add(batch);
        }

        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
    }

    public void Draw()
    {
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (Batch batch in batches)
        {
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Draw(CollectionsMarshal.AsSpan(batch.Instances));
        }
    }

    public void Clear()
    {
        batches.Clear();
        foreach (Batch batch in byMesh.Values)
        {
            batch.Instances.Clear();
            if (batch.Mesh.IsDisposed)
                byMesh.Remove((batch.Mesh, batch.Mirrored));
        }
    }

    private sealed class Batch(GpuMesh mesh, bool mirrored)
    {
        public List<Instance> Instances { get; } = [];

        public GpuMesh Mesh => mesh;

        public bool Mirrored => mirrored;

        public float Order { get; set; }
    }
}
