namespace Engine.Rendering;

/// <summary>
/// GLSL 3.30 that defines <c>vec4 paint(vec2 uv)</c>, whose result has premultiplied alpha. In a screen effect that is
/// the pixel; on a renderer it stands in for the texture, and is tinted, lit and fogged as usual.
/// <para>
/// The source declares a uniform for each parameter of its <see cref="Material"/> (a <c>float</c>, <c>vec4</c> or
/// <c>sampler2D</c>). It is given <c>mainTexture</c> (the camera's picture, or the material's texture),
/// <c>screenSize</c> (pixels) and, on a renderer, <c>worldPosition</c> and <c>worldNormal</c>.
/// There it may also set <c>ownLight</c>, a <c>vec3</c> that is added after lighting.
/// </para>
/// </summary>
public sealed record Shader(string Name, string Source)
{
    /// <summary>Whether the host can compile it. Without a window nothing is drawn, and every shader will do.</summary>
    public bool IsSupported => Runtime.Current.Services.Find<IShaderCompiler>()?.Compiles(this) ?? true;

    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>The host's word on which shaders it can run.</summary>
public interface IShaderCompiler
{
    bool Compiles(Shader shader);
}
