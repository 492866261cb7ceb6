using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>The outlines of far towers, all the way round. They rise out of the fog and so close the city.</summary>
public static class Skyline
{
    private const int Towers = 150;

    /// <summary>The height, from the camera, at which they have faded away.</summary>
    private const float Foot = -36;

    public static Mesh Ring { get; } = Mesh.Deferred(ring =>
    {
        var variety = new Variety(3);
        var width = MathF.Tau * Sky.SkylineDistance / Towers;
        var fade = Coat.By(point => Color.White.WithAlpha(Maths.InverseLerp(Foot, -8, point.Y)));
        ring.Around(Towers, mesh =>
        {
            var top = variety.Between(-23, -14);
            var crown = new Vector2(width * variety.Between(0.2f, 0.7f), variety.Between(1, 4));
            mesh.Quad(new(width, top - Foot), fade, new(0, (top + Foot) / 2, Sky.SkylineDistance))
                .Quad(crown, fade, new(0, top + crown.Y / 2, Sky.SkylineDistance));
        });
    });
}
