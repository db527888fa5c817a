/*
 * Points OpenGL at a framebuffer, or blits one onto another, and leaves whatever it bound in place
 * for the calls that follow.
 */
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>A framebuffer and its size; number 0 is the window's.</summary>
public readonly record struct Destination(uint Framebuffer, PixelSize Size)
{
    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    internal void CopyTo(GL gl, Destination other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Equal sizes copy pixel for pixel, which also resolves a multisampled source; a change
        // such as 960x540 to 1920x1080 is smoothed.
        gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, other.Size.Width, other.Size.Height, what,
            Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}
