namespace Engine.Rendering;

/// <summary>Tells what may be in sight from a viewpoint.</summary>
internal readonly struct Frustum(in Viewpoint viewpoint)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewpoint.WorldToClip);

    /// <summary>False when the box lies wholly beyond one of the six sides.</summary>
    public bool Touches(Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.W + axes.Z) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }
}
