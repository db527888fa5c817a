using System.Runtime.InteropServices;
using Ambervale.Engine.Meshes;

namespace Ambervale.Desktop.Rendering;

/// <summary>
/// Uploads a mesh when it is first drawn and keeps it while the meshes fit the card's budget; past that, frees those that have
/// not been drawn for a while.
/// </summary>
/// <remarks>
/// Freeing every mesh as soon as it left the picture made each trip between the menu, the world map and a game upload their
/// landscapes anew, and the driver's memory, churned by large buffers freed and made again, grew with every trip.
/// </remarks>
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

    public void EndFrame()
    {
        frame++;
        if (gpu.MeshBytes > gpu.MeshBudget)
            FreeUnusedSince(frame - FramesKept);
    }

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
