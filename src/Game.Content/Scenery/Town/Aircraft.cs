/*
 * Hangs four balloons and an airship over the city, each a shared or single mesh moved by a Sway.
 * AddTo runs while the city is being built and adds them to the city object, not to its buildings.
 * Positions are local to the city, whose streets lie at -30, so the airship at 16 is 46 above
 * them.
 */
using Engine.Rendering;
using Game.Content.Scenery.Motion;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The balloons and the airship over the city. They are far enough off never to be taken for a ball.</summary>
public static class Aircraft
{
    private const int Gores = 12;

    private static readonly Vector2[] Envelope =
    [
        new(0.45f, 0), new(1.3f, 1.1f), new(1.9f, 2.2f), new(2.05f, 3.1f), new(1.75f, 4), new(1, 4.7f), new(0, 4.95f),
    ];

    private static readonly Vector2[] Fin = [new(0.5f, -4.6f), new(2.3f, -5.1f), new(2.2f, -3.9f), new(1.2f, -2.6f)];
    private static readonly Mesh RedBalloon = Balloon(Color.Hex(0xFF6F7D), Trim);
    private static readonly Mesh BlueBalloon = Balloon(Color.Hex(0x35B6F2), Gold);

    /// <summary>
    /// The hull is modelled upright and then laid along X, the way in which it drifts. The coral
    /// parts are slightly larger than the hull, 1.93 and 1.96 against 1.9, so that they cover it.
    /// </summary>
    private static readonly Mesh Airship = Mesh.Deferred(mesh => mesh.With(Detail.Sides(14))
        .Group(
            hull => hull
                .Ellipsoid(new(1.9f, 5, 1.9f), Trim)
                .Dome(new(1.96f, 5.08f, 1.96f), Coral, degrees: 42)
                .Lathe([new(1.93f, -0.5f), new(1.93f, 0.5f)], Coral)
                .Around(4, tail => tail.Extrude(Fin, 0.15f, Coral)),
            turn: new(0, 0, 90))
        .With(Detail.Sides(8))
        .Capsule(0.55f, 2.8f, Blue, new(-0.4f, -2.05f, 0), new(0, 0, 90)));

    public static void AddTo(SceneObject city)
    {
        var bob = new Vector3(0, 0.8f, 0);
        Float("Balloon", RedBalloon, new(-44, 2, 56), bob, period: 9);
        Float("Balloon", RedBalloon, new(-1, 0, 122), bob, period: 11);
        Float("Balloon", BlueBalloon, new(27, 0, 62), bob, period: 10);
        Float("Balloon", BlueBalloon, new(-46, 6, -24), bob, period: 9);
        Float("Airship", Airship, new(-8, 16, -62), new(5, 0.5f, 0), period: 50);

        // The position must be set before Sway is added, because Sway takes it as its resting
        // place on creation. A period of 0 would make the position NaN.
        void Float(string name, Mesh mesh, Vector3 at, Vector3 reach, float period) =>
            city.AddScenery(name, mesh, at: at).SceneObject.Add(new Sway { reach = reach, period = period });
    }

    /// <summary>
    /// Six pairs of 30-degree gores close the circle. The ropes run from -0.65 to 0.05, joining the
    /// basket to the mouth of the envelope at 0.
    /// </summary>
    private static Mesh Balloon(Color first, Color second) => Mesh.Deferred(mesh => mesh.With(Detail.Sides(Gores))
        .Around(Gores / 2, pair => pair
            .Lathe(Envelope, first, degrees: 360f / Gores)
            .Lathe(Envelope, second, turn: new(0, 360f / Gores, 0), degrees: 360f / Gores))
        .Box(new(0.75f, 0.55f, 0.75f), Timber.Darker(0.15f), new(0, -0.85f, 0))
        .Around(4, rope => rope.Box(new(0.06f, 0.7f, 0.06f), Steel, new(0.3f, -0.3f, 0.3f))));
}
