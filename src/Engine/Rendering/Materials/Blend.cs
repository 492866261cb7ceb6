namespace Engine.Rendering;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, whatever its alpha. Only opaque surfaces cast shadows.</summary>
    Opaque,

    Transparent,

    /// <summary>Adds its light, in proportion to its alpha.</summary>
    Additive,
}
