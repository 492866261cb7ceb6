using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Shows a band along points, turned to the camera. A texture runs along it in U and across it in V.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly List<RibbonPoint> ribbon = [];

    private protected RibbonRenderer() : base(Material.Transparent())
    {
    }

    /// <summary>In world units, at the start.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the end, as a share of <see cref="Width"/>.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Multiplies the colour more and more towards the end.</summary>
    public Color EndTint { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < PointCount; i++)
                bounds = bounds.Including(PointAt(i).Position, Width * MathF.Max(1, EndScale) / 2);
            return PointCount < 2 ? Bounds.Empty : bounds;
        }
    }

    private protected abstract int PointCount { get; }

    internal override void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint)
    {
        ribbon.Clear();
        for (var i = 0; i < PointCount; i++)
        {
            var (position, along) = PointAt(i);
            ribbon.Add(new(position, Width * Maths.Lerp(1, EndScale, along), Color.Lerp(Color.White, EndTint, along)));
        }

        geometry.AddRibbon(CollectionsMarshal.AsSpan(ribbon), viewpoint.Position, surface);
    }

    /// <summary>A point in world space, and how far along the band it is, from 0 to 1.</summary>
    private protected abstract (Vector3 Position, float Along) PointAt(int index);
}

internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
