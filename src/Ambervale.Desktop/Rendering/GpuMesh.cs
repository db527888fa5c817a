/*
 * Uploads a mesh's vertices and indices once, then draws many copies of it in one instanced call.
 * The constructor records the attribute layout in a vertex array, so Draw has to refill just the
 * instance buffer. Creation and disposal move the Gpu's tallies by equal amounts, and MeshCache
 * weighs the byte tally against the budget.
 */
using Ambervale.Engine.Meshes;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int ObjectCount = 4;
    private const uint OpaqueColor = 0xFF000000;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint instances;
    private readonly int indexCount;
    private readonly long bytes;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, gl, indexCount) = (gpu, gpu.Gl, mesh.Indices.Length);
        // Kept so that Dispose takes off exactly what was added; instance data is not counted.
        bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + (long)indexCount * sizeof(int);
        (array, vertices, indices, instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gpu.CountObjects(ObjectCount);
        gpu.CountMeshBytes(bytes);

        gl.BindVertexArray(array);
        // The vertex array remembers this binding, so it has to be bound before the index buffer
        // is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        uint next = Describe(first: 0, sizeof(Vertex), vectors: 2, vectorLength: 3, colors: 2, divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // The vertex took locations 0 to 3, so the instance gets 4 to 10: vectors at bytes 0, 16
        // and 32, colours at 48, 52, 56 and 60. Divisor 1 moves on once per instance, not per
        // vertex.
        Describe(next, sizeof(Instance), vectors: 3, vectorLength: 4, colors: 4, divisor: 1);

        // Alpha is the top byte, so 0x80FFFFFF falls below OpaqueColor; one such vertex marks the
        // whole mesh.
        foreach (Vertex vertex in mesh.Vertices.Span)
            IsTranslucent |= vertex.Color < OpaqueColor;
    }

    public bool IsTranslucent { get; }

    /// <summary>
    /// The frame number that MeshCache stamps at each lookup and compares when it frees old meshes.
    /// </summary>
    public long LastUsed { get; set; }

    /// <summary>
    /// Tells DrawList.Clear to drop the batches that still refer to this mesh.
    /// </summary>
    public bool IsDisposed { get; private set; }

    public void Draw(ReadOnlySpan<Instance> batch)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // Replaces the whole store, so the batch may be of another length each time; the recorded
        // attributes still point at this buffer.
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null,
            (uint)batch.Length);
        // 36 indices drawn for 10 instances count as 120 triangles.
        gpu.CountDraw(indexCount / 3 * batch.Length);
    }

    public void Dispose()
    {
        IsDisposed = true;
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices, instances]);
        gpu.CountObjects(-ObjectCount);
        gpu.CountMeshBytes(-bytes);
    }

    /// <summary>
    /// Declares the bound buffer as float vectors followed by colours of four bytes, and gives the next free location.
    /// </summary>
    private uint Describe(uint first, int stride, int vectors, int vectorLength, int colors, uint divisor)
    {
        uint location = first;
        for (int i = 0, offset = 0; i < vectors + colors; i++, location++)
        {
            bool isColor = i >= vectors;
            gl.EnableVertexAttribArray(location);
            VertexAttribPointerType type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.VertexAttribPointer(location, isColor ? 4 : vectorLength, type, normalized: isColor, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location, divisor);
            offset += isColor ? sizeof(uint) : vectorLength * sizeof(float);
        }

        return location;
    }
}
