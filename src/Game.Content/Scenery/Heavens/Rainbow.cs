/*
 * Builds one arch of six coloured bands and shows it twice, at different headings and heights,
 * behind the other sky layers.
 */
using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>A rainbow behind the skyline, at each end of the course.</summary>
public static class Rainbow
{
    private const float Radius = 58;
    private const float Band = 2.6f;

    private static readonly uint[] Bands = [0xFF7FA8, 0xFFB877, 0xFFF08A, 0x96F0B4, 0x8AD0FF, 0xC39BFF];

    private static readonly Mesh Arch = Mesh.Deferred(mesh =>
    {
        mesh.With(Detail.Sides(56));
        for (var i = 0; i < Bands.Length; i++)
        {
            var color = Color.Hex(Bands[i]);
            var paint = Coat.By(point => color.WithAlpha(0.9f * Maths.InverseLerp(14, 44, point.Y)));
            // Bands run inwards from the outer edge: the first spans 55.4 to 58 and the last 42.4
            // to 45. The turn stands the flat ring upright.
            mesh.Ring(Radius - (i + 1) * Band, Radius - i * Band, paint, turn: new(-90, 0, 0), degrees: 150);
        }
    });

    public static void AddTo(SceneObject sky)
    {
        Add(sky, heading: -14, elevation: -13);
        Add(sky, heading: 214, elevation: -10);
    }

    private static void Add(SceneObject sky, float heading, float elevation)
    {
        var centre = SceneryPieces.Bearing(heading, elevation, Sky.OrbDistance);
        // The heading is used for both place and rotation, so each arch faces the middle.
        sky.AddScenery("Rainbow", Arch, Sky.Layer(), centre, heading).SortingOrder = SkyOrder.Backdrop;
    }
}
