using Engine.Rendering;
using Game.Content.Scenery.Motion;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The balloons and the airship over the city. All keep well clear of the course.</summary>
public static class Aircraft
{
    private const int Gores = 12;

    private static readonly Vector2[] Envelope =
    [
        new(0.45f, 0), new(1.3f, 1.1f), new(1.9f, 2.2f), new(2.05f, 3.1f), new(1.75f, 4), new(1, 4.7f), new(0, 4.95f),
    ];

    public static void AddTo(SceneObject city)
    {
        var (red, blue) = (Balloon(Color.Hex(0xFF5D6C), Trim), Balloon(Color.Hex(0x35B6F2), Gold));
        Float("Balloon", red, new(-17, -1.5f, 40), new(0, 0.8f, 0), period: 9);
        Float("Balloon", blue, new(-16, 1, 98), new(0, 0.8f, 0), period: 11);
        Float("Balloon", red, new(24, 0, 72), new(0, 0.8f, 0), period: 10);
        Float("Balloon", blue, new(-32, 5, -28), new(0, 0.8f, 0), period: 9);
        Float("Airship", Airship(), new(-24, 16, -52), new(5, 0.5f, -2), period: 50);

        void Float(string name, Mesh mesh, Vector3 at, Vector3 reach, float period) =>
            city.AddScenery(name, mesh, at: at).SceneObject.Add(new Sway { reach = reach, period = period });
    }

    private static Mesh Balloon(Color first, Color second) => new MeshBuilder(Detail.Sides(Gores))
        .Around(Gores / 2, pair => pair
            .Lathe(Envelope, first, degrees: 360f / Gores)
            .Lathe(Envelope, second, turn: new(0, 360f / Gores, 0), degrees: 360f / Gores))
        .Box(new(0.75f, 0.55f, 0.75f), Timber.Darker(0.15f), new(0, -0.85f, 0))
        .Around(4, rope => rope.Box(new(0.06f, 0.7f, 0.06f), Steel, new(0.3f, -0.3f, 0.3f)))
        .Build();

    private static Mesh Airship() => new MeshBuilder(Detail.Sides(14))
        .Group(
            hull => hull
                .Ellipsoid(new(1.9f, 5, 1.9f), Trim)
                .Dome(new(1.96f, 5.08f, 1.96f), Coral, degrees: 42)
                .Lathe([new(1.93f, -0.5f), new(1.93f, 0.5f)], Coral)
                .Around(4, fin => fin.Extrude([new(0.5f, -4.6f), new(2.3f, -5.1f), new(2.2f, -3.9f), new(1.2f, -2.6f)], 0.15f, Coral)),
            turn: new(0, 0, 90))
        .With(Detail.Sides(8))
        .Capsule(0.55f, 2.8f, Blue, new(-0.4f, -2.05f, 0), new(0, 0, 90))
        .Build();
}
