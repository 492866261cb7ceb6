namespace Engine.Rendering;

/// <summary>Shows a sprite in the world, upright in its object's XY plane; without one, a plain rectangle.</summary>
public sealed class SpriteRenderer() : Renderer(Material.Transparent())
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds
    {
        get
        {
            var corner = -Pivot * Size;
            return new Bounds(new(corner, 0), new(corner + Size, 0)).Transformed(Transform.WorldMatrix);
        }
    }

    internal override Texture? Texture => Sprite?.Texture ?? Material.Texture;

    private Vector2 Pivot => Sprite?.Pivot ?? new(0.5f);

    internal override void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint)
    {
        var size = Size * Transform.WorldScale.AsVector2();
        var (right, up) = (Transform.Right * size.X, Transform.Up * size.Y);
        var center = Transform.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        geometry.AddQuad(center, right, up, Sprite, surface);
    }
}
