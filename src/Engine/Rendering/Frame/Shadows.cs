namespace Engine.Rendering;

/// <summary>The sun's view of what lies ahead of a camera, and the triangles that cast shadows there.</summary>
public readonly record struct Shadows(Viewpoint Sun, IndexRange Casters)
{
    /// <summary>Texels along the side of the shadow map. A host may use a multiple.</summary>
    public const int MapSide = 1024;

    /// <summary>A box that moves in whole texels and keeps its size, so that still shadows do not shimmer.</summary>
    internal static Viewpoint Fit(Light light, in Viewpoint camera)
    {
        var rotation = light.Transform.Rotation;
        var range = light.ShadowRange;
        var texel = range / MapSide;
        var focus = Quaternion.Conjugate(rotation).Rotate(camera.Position + camera.Forward * range / 2);
        focus = Vector3.Round(focus / texel) * texel;
        return Viewpoint.Orthographic(rotation.Rotate(focus), rotation, new(range / 2), -range, range);
    }
}
