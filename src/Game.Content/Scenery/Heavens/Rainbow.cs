using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>A rainbow behind the skyline, at each end of the course.</summary>
public static class Rainbow
{
    private const float Radius = 58;
    private const float Band = 2.6f;

    private static readonly uint[] Bands = [0xFF7FA8, 0xFFB877, 0xFFF08A, 0x96F0B4, 0x8AD0FF, 0xC39BFF];

    public static void AddTo(SceneObject sky)
    {
        var arch = new MeshBuilder(Detail.Sides(56));
        for (var i = 0; i < Bands.Length; i++)
        {
            var color = Color.Hex(Bands[i]);
            var paint = Coat.By(point => color.WithAlpha(0.9f * Maths.InverseLerp(14, 44, point.Y)));
            arch.Ring(Radius - (i + 1) * Band, Radius - i * Band, paint, turn: new(-90, 0, 0), degrees: 150);
        }

        var mesh = arch.Build();
        Add(heading: -14, elevation: -13);
        Add(heading: 214, elevation: -10);

        void Add(float heading, float elevation) => sky
            .AddScenery("Rainbow", mesh, Sky.Layer(), SceneryPieces.Bearing(heading, elevation, Sky.OrbDistance), heading)
            .SortingOrder = -15;
    }
}
