namespace Engine.Rendering;

/// <summary>How finely round shapes are cut. Larger shapes get more sides, so that all look equally round.</summary>
public sealed class Detail
{
    private readonly float sidesAtUnitRadius;
    private readonly int fewestSides;

    private Detail(float sidesAtUnitRadius, int fewestSides) =>
        (this.sidesAtUnitRadius, this.fewestSides) = (sidesAtUnitRadius, fewestSides);

    /// <summary>For scenery, and for threads such as those of a net.</summary>
    public static Detail Low { get; } = new(14, 4);

    /// <summary>For things a few steps from the camera.</summary>
    public static Detail Medium { get; } = new(28, 6);

    internal bool IsFaceted { get; private init; }

    /// <summary>Exactly this many sides whatever the size, shaded as if round.</summary>
    public static Detail Sides(int count) => new(0, count);

    /// <summary>Exactly this many sides, each of them flat: for gems, nuts and pyramids.</summary>
    public static Detail Facets(int count) => new(0, count) { IsFaceted = true };

    /// <summary>The number of straight pieces that stand for an arc.</summary>
    internal int Steps(float radius, float degrees = 360)
    {
        // A polygon strays from its circle by radius / sides², so this keeps that distance the same at every size.
        var evenSides = 2 * (int)MathF.Round(sidesAtUnitRadius * MathF.Sqrt(MathF.Abs(radius)) / 2);
        var sides = Math.Max(Math.Min(evenSides, 64), fewestSides);
        return Math.Max(1, (int)MathF.Round(sides * MathF.Abs(degrees) / 360));
    }
}
