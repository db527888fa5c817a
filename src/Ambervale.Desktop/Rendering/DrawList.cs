using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>The instances of one pass, gathered by mesh so that each mesh is one draw call. Refilled every frame without garbage.</summary>
internal sealed class DrawList(GL gl)
{
    private readonly Dictionary<(GpuMesh, bool), Batch> byMesh = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="order">A mesh is drawn in the place of its instance with the lowest.</param>
    public void Add(GpuMesh mesh, in Instance instance, float order = 0)
    {
        Vector3 normal = Vector3.Cross(instance.WorldX.AsVector3(), instance.WorldY.AsVector3());
        bool mirrored = Vector3.Dot(normal, instance.WorldZ.AsVector3()) < 0;
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byMesh, (mesh, mirrored), out _);
        if (batch is null)
        {
            batch = spare.TryPop(out Batch? used) ? used : new Batch();
            (batch.Mesh, batch.Mirrored, batch.Order) = (mesh, mirrored, order);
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
            batch.Mesh!.Draw(CollectionsMarshal.AsSpan(batch.Instances));
        }
    }

    public void Clear()
    {
        foreach (Batch batch in batches)
        {
            batch.Mesh = null;
            batch.Instances.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        byMesh.Clear();
    }

    private sealed class Batch
    {
        public List<Instance> Instances { get; } = [];

        public GpuMesh? Mesh { get; set; }

        public bool Mirrored { get; set; }

        public float Order { get; set; }
    }
}
