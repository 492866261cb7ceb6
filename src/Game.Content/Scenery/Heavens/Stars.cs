/*
 * Scatters copies of one four-pointed star over the sky in a single deferred mesh, evenly spaced
 * by heading but random in height, size and brightness.
 */
using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>The stars of the night themes.</summary>
public static class Stars
{
    private const int Count = 260;

    private static readonly Mesh Field = Mesh.Deferred(mesh =>
    {
        var variety = new Variety(21);
        var star = new MeshBuilder().Polygon(Outline.Star(4, 1, 0.36f), Color.White).Build();
        // Squaring the random number crowds the stars downwards: 0.5 gives -3 + 36 * 0.25 = 6
        // degrees, so about half lie below 6 although the range reaches 33.
        for (var i = 0; i < Count; i++)
        {
            // The low sky is what play sees, so most of them go there.
            var (heading, elevation) = (360f * i / Count, -3 + 36 * MathF.Pow(variety.Between(0, 1), 2));
            mesh.Add(
                star,
                SceneryPieces.Bearing(heading, elevation, Sky.StarDistance),
                new(-elevation, heading, 0),
                new(variety.Between(0.5f, 1.3f)),
                Color.Hex(0xFFF6D8).WithAlpha(variety.Between(0.5f, 1)));
        }
    });

    public static void AddTo(SceneObject sky) =>
        sky.AddScenery("Stars", Field, Sky.Layer()).SortingOrder = SkyOrder.Backdrop;
}
