/*
 * Builds a program from embedded GLSL on the first Use, and sets its uniforms by name. Use has to
 * come before Set, since uniforms go to the program in use and their locations are looked up in
 * its handle. The optional define lets one pair of sources yield several variants, as MeshPass
 * does with SHADOWS and BLENDED.
 */
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, compiled when first used.</summary>
internal sealed class ShaderProgram(Gpu gpu, string vertex, string fragment, string? define = null) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    public ShaderProgram Use()
    {
        if (handle == 0)
            Link();
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Passes the 16 floats untransposed: OpenGL reads columns first, so each row here becomes a
    /// column in the shader, and the translation in the fourth row its fourth column.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose()
    {
        if (handle == 0)
            return;

        gl.DeleteProgram(handle);
        gpu.CountObjects(-1);
        handle = 0;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Names are looked up once and remembered. A name the program does not use gives -1, which
    /// OpenGL ignores when set.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Link()
    {
        // Set before the shaders are attached, because Attach works on this field.
        handle = gl.CreateProgram();
        gpu.CountObjects(1);
        Attach(ShaderType.VertexShader, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, $"{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    private void Attach(ShaderType type, string name)
    {
        // The version has to be the first line of the source, so the define follows it.
        string header = define is null ? "#version 330 core\n" : $"#version 330 core\n#define {define}\n";
        uint shader = gl.CreateShader(type);
        // GLSL has no include of its own, so the text of instance.glsl is put in place of that
        // line.
        gl.ShaderSource(shader, header + Read(name).Replace("#include instance", Read("instance"), StringComparison.Ordinal));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Just marks the shader for deletion: it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
