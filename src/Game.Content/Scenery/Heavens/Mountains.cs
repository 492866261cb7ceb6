/*
 * Draws a ring of two-toned peaks as one deferred mesh, which AddTo hangs in the sky between the
 * clouds and the skyline.
 */
using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>Snowy peaks all round, behind the skyline.</summary>
public static class Mountains
{
    private const int Count = 26;
    private const float Foot = -34;
    private const float Distance = 190;

    private static readonly Mesh Range = Mesh.Deferred(range =>
    {
        var variety = new Variety(4);
        var (sunny, shady) = (Slope(0xFFFFFF), Slope(0xB3CBF2));
        range.Around(Count, mesh =>
        {
            // The lowest peak, at -9, gives a half width of (-9 + 34) * 1.25 = 31.25. Peaks stand
            // about 46 apart at this distance, so even the narrowest overlap at the foot.
            var peak = new Vector2(variety.Between(-6, 6), variety.Between(-9, 6));
            var (half, ridge) = ((peak.Y - Foot) * 1.25f, new Vector2(peak.X - variety.Between(3, 10), Foot));
            var at = new Vector3(0, 0, Distance);
            mesh.Polygon([new(-half, Foot), ridge, peak], shady, at).Polygon([ridge, new(half, Foot), peak], sunny, at);
        });
    });

    public static void AddTo(SceneObject sky) =>
        sky.AddScenery("Mountains", Range, Sky.Layer()).SortingOrder = SkyOrder.Mountains;

    /// <summary>
    /// Corners at Foot get alpha 0 and peaks get 1.
    /// </summary>
    private static Coat Slope(uint rgb) => Coat.By(point => Color.Hex(rgb).WithAlpha(point.Y > Foot + 1 ? 1 : 0));
}
