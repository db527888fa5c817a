using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>
/// The one kind of texture that the passes draw into and read back: smooth, clamped and without smaller levels.
/// </summary>
internal static class Textures
{
    public static unsafe uint CreateFilteredTexture(this GL gl, PixelSize size, InternalFormat stored, PixelFormat format,
        PixelType type)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, format, type, null);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
