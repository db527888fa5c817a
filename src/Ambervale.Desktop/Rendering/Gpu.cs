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

    internal GL Gl => gl;

    internal void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    internal void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void CountObjects(int change) => LiveObjects += change;
}
