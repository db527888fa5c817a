using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>The OpenGL context, with a tally of what has been asked of it.</summary>
public sealed class Gpu(GL gl)
{
    /// <summary>The scene's draw calls in the last frame, over all its passes.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The buffers, arrays, textures and programs of the scene that have been made and not yet deleted.</summary>
    public int LiveObjects { get; private set; }

    /// <summary>What the meshes' vertices and indices take up on the card.</summary>
    public long MeshBytes { get; private set; }

    /// <summary>
    /// How much the meshes may take up before those that have not been drawn for a while are freed. A sitting's landscapes and
    /// models fit it several times over, so the menu's and the world map's stay while a game is played.
    /// </summary>
    public long MeshBudget { get; set; } = 64L << 20;

    internal GL Gl => gl;

    internal void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    internal void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void CountObjects(int change) => LiveObjects += change;

    internal void CountMeshBytes(long change) => MeshBytes += change;
}
