using System.Text;
using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>
/// A linked vertex and fragment shader, made from one embedded .glsl file that holds both under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c>. A line <c>#include "name.glsl"</c> pulls in another file. Call <see cref="Use"/> before setting uniforms.
/// </summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private const string IncludeDirective = "#include ";

    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="file">The file's name without its folder, such as "mesh.glsl".</param>
    /// <param name="defines">Each becomes a <c>#define</c> line.</param>
    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        var header = string.Concat(defines.Select(define => $"#define {define}\n"));
        var body = Read(file);
        fixed (byte* vertex = Encoding.UTF8.GetBytes($"#version 330\n#define VERTEX\n{header}{body}\0"))
        fixed (byte* fragment = Encoding.UTF8.GetBytes($"#version 330\n#define FRAGMENT\n{header}{body}\0"))
        {
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        }

        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader {file} did not compile.");
        }
    }

    public ShaderProgram Use()
    {
        using var call = Gl.Submitting();
        Rlgl.EnableShader(_id);
        return this;
    }

    public void Set(string name, int value) => Send(name, &value, ShaderUniformDataType.Int, 1);

    /// <summary>Sets a uniform by the location that <see cref="Locate"/> gave, for a pass that sets it many times a frame.</summary>
    public static void Set(int location, Vector4 value)
    {
        using var call = Gl.Submitting();
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    public static void Set(int location, float value)
    {
        using var call = Gl.Submitting();
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);
    }

    public static void Set(int location, Vector2 value)
    {
        using var call = Gl.Submitting();
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);
    }

    public void Set(string name, float value) => Send(name, &value, ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Send(name, &value, ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Send(name, &value, ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Send(name, &value, ShaderUniformDataType.Vec4, 1);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Send(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    /// <summary>Sets a matrix so that <c>matrix * point</c> in the shader equals <c>Vector4.Transform(point, matrix)</c>.</summary>
    public void Set(string name, in Matrix4x4 value)
    {
        var location = Locate(name);
        using var call = Gl.Submitting();
        Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    /// <summary>Binds a texture to a slot and points the named sampler at it.</summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        using (Gl.Submitting())
        {
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(texture);
            Rlgl.ActiveTextureSlot(0);
        }

        Set(name, slot);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private void Send(string name, void* value, ShaderUniformDataType type, int count)
    {
        var location = Locate(name);
        using var call = Gl.Submitting();
        if (location >= 0 && count > 0)
        {
            Rlgl.SetUniform(location, value, (int)type, count);
        }
    }

    /// <summary>Where a uniform is, or -1 where the shader has no use for it.</summary>
    public int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            fixed (byte* text = Encoding.UTF8.GetBytes(name + '\0'))
            {
                location = _locations[name] = Rlgl.GetLocationUniform(_id, (sbyte*)text);
            }
        }

        return location;
    }

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no embedded shader {file}.");
        using var reader = new StreamReader(stream);
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(Expand));

        static string Expand(string line) =>
            line.StartsWith(IncludeDirective) ? Read(line[IncludeDirective.Length..].Trim().Trim('"')) : line;
    }
}
