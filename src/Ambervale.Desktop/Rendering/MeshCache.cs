using System.Runtime.InteropServices;
using Ambervale.Engine.Meshes;

namespace Ambervale.Desktop.Rendering;

/// <summary>
/// Uploads a mesh when it is first drawn, and keeps it while the meshes together fit a budget; past that, frees those that
/// have not been drawn for a while.
/// </summary>
/// <remarks>
/// The menu's, the world map's and a game's landscapes come back with every trip between them. Freeing them when they leave
/// the picture and making them anew on return left the driver's memory in holes, which grew a little with every trip.
/// </remarks>
internal sealed class MeshCache(Gpu gpu) : IDisposable
{
    private const int FramesKept = 120;

    /// <summary>Every landscape and model of a sitting fits this several times over.</summary>
    private const long BudgetBytes = 96L << 20;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long frame;

    /// <summary>What the uploaded meshes hold on the graphics card.</summary>
    public long Bytes { get; private set; }

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            ref GpuMesh? found = ref CollectionsMarshal.GetValueRefOrAddDefault(uploaded, mesh, out bool exists);
            if (!exists)
            {
                found = new GpuMesh(gpu, mesh);
                Bytes += found.Bytes;
            }

            found!.LastUsed = frame;
            return found;
        }
    }

    public void EndFrame()
    {
        frame++;
        if (Bytes > BudgetBytes)
            FreeUnusedSince(frame - FramesKept);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldest)
    {
        foreach ((Mesh mesh, GpuMesh buffers) in uploaded)
        {
            if (buffers.LastUsed < oldest && uploaded.Remove(mesh))
            {
                Bytes -= buffers.Bytes;
                buffers.Dispose();
            }
        }
    }
}
