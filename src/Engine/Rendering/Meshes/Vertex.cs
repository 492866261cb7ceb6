namespace Engine.Rendering;

/// <summary>A corner of a mesh's triangles.</summary>
/// <param name="Rgba">Its colour, in the form of <see cref="Color.ToRgba32"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba = uint.MaxValue);
