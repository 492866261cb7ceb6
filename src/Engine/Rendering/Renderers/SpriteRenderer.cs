namespace Engine.Rendering;

/// <summary>Shows a sprite in the world, upright in its object's XY plane; without one, a plain rectangle.</summary>
public sealed class SpriteRenderer() : Renderer(Material.Transparent())
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Turns to each camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var corner = -Pivot * Size;
            var flat = new Bounds(new(corner, 0), new(corner + Size, 0)).Transformed(Transform.WorldMatrix);
            return FacesCamera
                ? Bounds.Empty.Including(Transform.Position, flat.Size.Length() / 2 + OffCentre(flat))
                : flat;
        }
    }

    internal override Texture? Texture => Sprite?.Texture ?? Material.Texture;

    private Vector2 Pivot => Sprite?.Pivot ?? new(0.5f);

    internal override void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint)
    {
        var size = Size * Transform.WorldScale.AsVector2();
        var right = (FacesCamera ? viewpoint.Right : Transform.Right) * size.X;
        var up = (FacesCamera ? viewpoint.Up : Transform.Up) * size.Y;
        var center = Transform.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        geometry.AddQuad(center, right, up, Sprite, surface);
    }

    private float OffCentre(Bounds bounds) => Vector3.Distance(bounds.Center, Transform.Position);
}
