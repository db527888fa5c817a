using System.Runtime.InteropServices;
using Ambervale.Engine.Meshes;

namespace Ambervale.Desktop.Rendering;

/// <summary>Uploads a mesh when it is first drawn and frees it once it has not been for a while.</summary>
internal sealed class MeshCache(Gpu gpu) : IDisposable
{
    private const int FramesKept = 120;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            GpuMesh found = CollectionsMarshal.GetValueRefOrAddDefault(uploaded, mesh, out _) ??= new GpuMesh(gpu, mesh);
            found.LastUsed = frame;
            return found;
        }
    }

    public void EndFrame() => FreeUnusedSince(++frame - FramesKept);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldest)
    {
        foreach ((Mesh mesh, GpuMesh buffers) in uploaded)
        {
            if (buffers.LastUsed < oldest && uploaded.Remove(mesh))
                buffers.Dispose();
        }
    }
}
