/*
 * Owns a framebuffer with its colour and optional depth, made by Prepare and remade when the size
 * asked for changes. A default Destination means that nothing is allocated, which is how Dispose
 * can run repeatedly and Prepare can start again afterwards. With samples the colour is a
 * renderbuffer, to be read by a blit; without, it is a texture for BindTexture.
 */
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>
/// A picture off the screen. It holds memory from its first use until it is disposed, and may be used again after.
/// </summary>
public sealed class RenderTarget(Gpu gpu, bool hasDepth = false, int samples = 0) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private uint color;
    private uint depth;

    public Destination Destination { get; private set; }

    /// <summary>
    /// The framebuffer and its colour, plus the depth buffer if there is one.
    /// </summary>
    private int ObjectCount => hasDepth ? 3 : 2;

    public Destination Prepare(PixelSize size)
    {
        // An unchanged size returns without binding anything, so callers bind the result
        // themselves.
        if (Destination.Size == size)
            return Destination;

        Dispose();
        Destination = new Destination(gl.GenFramebuffer(), size);
        // The attachments below go to whichever framebuffer is bound, and take their size from
        // Destination.
        Destination.Bind(gl);
        color = samples > 0 ? AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0) : AttachTexture();
        if (hasDepth)
            depth = AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        gpu.CountObjects(ObjectCount);
        return Destination;
    }

    public void Dispose()
    {
        if (Destination == default)
            return;

        gl.DeleteFramebuffer(Destination.Framebuffer);
        // Without depth this is 0, which OpenGL ignores.
        gl.DeleteRenderbuffer(depth);
        if (samples > 0)
            gl.DeleteRenderbuffer(color);
        else
            gl.DeleteTexture(color);
        gpu.CountObjects(-ObjectCount);
        Destination = default;
    }

    internal void BindTexture(TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, color);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        (int width, int height) = Destination.Size;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives plain storage, so the same call serves both kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private uint AttachTexture()
    {
        uint texture = gl.CreateFilteredTexture(Destination.Size, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        return texture;
    }
}
