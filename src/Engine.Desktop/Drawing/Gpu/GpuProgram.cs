/*
 * Compiles and links shaders, then sets their uniforms by name. TryLink is the only way in: it
 * compiles both stages, links them, and hands the program to the constructor, which records the
 * location and type of each active uniform. The setters look names up in that table, so one that
 * the compiler dropped as unused costs nothing and does no harm. Uniforms are written to the
 * program in use, so call Use before any setter.
 */
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>A linked pair of shaders. A uniform that it lacks is passed over.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    /// <summary>
    /// In bytes, with the closing zero; a longer name or log is cut off.
    /// </summary>
    private const int LongestText = 1024;

    private readonly uint id;
    private readonly Dictionary<string, (int Location, int Type)> uniforms = [];

    private GpuProgram(uint id)
    {
        this.id = id;
        int count, size, type;
        var name = stackalloc sbyte[LongestText];
        Gl.GetProgramiv(id, Gl.ActiveUniforms, &count);
        for (var i = 0; i < count; i++)
        {
            // The index counts through the active uniforms and is not a location, so the location
            // is asked for by name. The type is kept for SetParameters.
            Gl.GetActiveUniform(id, i, LongestText, null, &size, &type, name);
            uniforms[new string(name)] = (Rlgl.GetLocationUniform(id, name), type);
        }
    }

    /// <summary>Null, with the compiler's complaint, when the source is at fault.</summary>
    public static GpuProgram? TryLink(string vertexSource, string fragmentSource, out string complaint)
    {
        complaint = "";
        // Both stages are compiled even if the first fails, so that the complaint can cover both.
        var vertex = Compile(Gl.VertexShader, vertexSource, ref complaint);
        var fragment = Compile(Gl.FragmentShader, fragmentSource, ref complaint);
        var id = complaint == "" ? Rlgl.LoadShaderProgram(vertex, fragment) : 0;
        // A shader attached to a program is only marked here and goes when the program does, so
        // both can be deleted whether or not the link succeeded.
        Gl.DeleteShader(vertex);
        Gl.DeleteShader(fragment);
        return id == 0 ? null : new(id);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// System.Numerics keeps a translation in M41 to M43, whereas Raylib expects it in M14, M24 and
    /// M34, hence the transposition.
    /// </summary>
    public void Set(string name, in Matrix4x4 value)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Rlgl.SetUniformMatrix(uniform.Location, Matrix4x4.Transpose(value));
    }

    public void SetTexture(string name, int slot, uint texture)
    {
        // The texture is bound to the slot, and the sampler is given the slot's number, not the
        // texture's. Slot 0 is made active again because other code, such as GpuTexture.Upload,
        // binds to whichever slot is active.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    /// <summary>Sets the uniforms that every <see cref="Rendering.Shader"/> is promised.</summary>
    public void SetPicture(int slot, uint mainTexture, (int Width, int Height) size)
    {
        SetTexture("mainTexture", slot, mainTexture);
        Set("screenSize", new Vector2(size.Width, size.Height));
    }

    /// <summary>
    /// Gives every float, vec4 and sampler2D the material's value, with textures from <paramref name="slot"/> on.
    /// The engine's own uniforms are to be set after this.
    /// </summary>
    public void SetParameters(Rendering.Material material, TextureCache textures, int slot)
    {
        // Engine uniforms of these types are included: mainTexture is a sampler2D and takes a slot
        // too. From slot 1, three samplers take 1, 2 and 3. Other types, such as the vec2
        // screenSize, are left alone.
        foreach (var (name, (_, type)) in uniforms)
        {
            if (type == Gl.Float)
                Set(name, material.GetFloat(name));
            else if (type == Gl.FloatVec4)
                Set(name, material.GetVector(name));
            else if (type == Gl.Sampler2D)
                SetTexture(name, slot++, textures.IdOf(material.GetTexture(name)));
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static uint Compile(int stage, string source, ref string complaint)
    {
        using var text = new Utf8Buffer(source);
        var (shader, isCompiled) = (Gl.CreateShader(stage), 0);
        var start = text.AsPointer();
        // Without lengths, the source is read up to its closing zero. OpenGL copies it during the
        // call, so the buffer may go afterwards.
        Gl.ShaderSource(shader, 1, &start, null);
        Gl.CompileShader(shader);
        Gl.GetShaderiv(shader, Gl.CompileStatus, &isCompiled);
        if (isCompiled == 0)
        {
            var log = stackalloc sbyte[LongestText];
            Gl.GetShaderInfoLog(shader, LongestText, null, log);
            complaint += new string(log);
        }

        // Returned even after a failure, so that TryLink can delete it.
        return shader;
    }

    /// <summary>
    /// The value must point to as many numbers as the type says, four floats for Vec4, since
    /// nothing here checks it.
    /// </summary>
    private void Set(string name, void* value, ShaderUniformDataType type)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Rlgl.SetUniform(uniform.Location, value, (int)type, 1);
    }
}
