/*
 * Makes one lollipop and one doughnut mesh for each flavour and sets them at fixed places around
 * the course. AddTo is the only entry; it reuses the lollipop meshes in turn and pairs each
 * doughnut with one place. Flavours must stay declared above the two mesh arrays, because their
 * initialisers read it.
 */
using Engine.Rendering;
using Game.Content.Scenery.Motion;

namespace Game.Content.Scenery.Town;

/// <summary>Giant lollipops that grow from the streets, and doughnuts that float over the roofs.</summary>
public static class Sweets
{
    private const int Swirls = 5;
    private const float LollipopRadius = 2.3f;

    private static readonly Color[] Flavours =
        [Color.Hex(0xFF5FA2), Color.Hex(0x4FD8C4), Color.Hex(0xFFC94D), Color.Hex(0xA97CFF)];

    /// <summary>
    /// Ten places share these four meshes by index modulo length, so the fifth lollipop has the
    /// first flavour again.
    /// </summary>
    private static readonly Mesh[] Lollipops = [.. Flavours.Select(Lollipop)];
    private static readonly Mesh[] Doughnuts = [.. Flavours.Select(Doughnut)];

    private static readonly Vector3[] LollipopPlaces =
    [
        new(-14, -5, 13.5f), new(-18, -5, 40.5f), new(-16, -4, 67.5f), new(-24, -2, 94.5f), new(-34, -1, 121.5f),
        new(17, -5, 40.5f), new(16, -3, 94.5f), new(-26, 1, -13.5f), new(-18, 2, -40.5f), new(-36, -2, 13.5f),
    ];

    private static readonly Vector3[] DoughnutPlaces =
        [new(-15, -4, 56), new(-34, 2, 76), new(19, -1, 58), new(-36, 7, -22)];

    public static void AddTo(SceneObject world)
    {
        // Those behind the start face the home view, the others the play view.
        foreach (var (i, place) in LollipopPlaces.Index())
            world.AddScenery("Lollipop", Lollipops[i % Lollipops.Length], at: place, yaw: place.Z < 0 ? 215 : -30);
        // Zip stops at the shorter list, so a new flavour gets a doughnut in the world only if a
        // place is added too.
        foreach (var (doughnut, place) in Doughnuts.Zip(DoughnutPlaces))
        {
            world.AddScenery("Doughnut", doughnut, at: place).SceneObject
                .With(new Sway { reach = new(0, 0.6f, 0), period = 7 }, new TurnAroundScript { turnSpeed = 14 });
        }
    }

    /// <summary>
    /// The stick's foot is 4 below the ground for a lollipop at height 0, so a place may be up to 4
    /// high before the stick leaves the ground. The swirl is on one side only, which is why AddTo
    /// has to choose the yaw.
    /// </summary>
    private static Mesh Lollipop(Color flavour) => Mesh.Deferred(mesh => mesh.With(Detail.Sides(6))
        .Lathe([new(0.2f, City.GroundLevel - 4), new(0.2f, -2)], Color.White)
        .With(Detail.Sides(20))
        .Cylinder(LollipopRadius, 0.7f, flavour, turn: new(90, 0, 0))
        .Group(
            face => face.Around(Swirls, arm => arm.Polygon(Swirl(), Color.White, new(0, 0.4f, 0), new(90, 0, 0))),
            turn: new(-90, 0, 0)));

    /// <summary>
    /// Outlines one arm: from the centre out along one edge and back along the other, hence the
    /// Reverse. The edges are pi / 5, or 36 degrees, apart while arms repeat every 72, so white and
    /// flavour get equal shares.
    /// </summary>
    private static Vector2[] Swirl()
    {
        var radii = Enumerable.Range(1, 6).Select(step => step * LollipopRadius / 6).ToList();
        var trailingEdge = radii.Select(radius => At(radius, 0));
        var leadingEdge = radii.Select(radius => At(radius, MathF.PI / Swirls));
        return [default, .. trailingEdge, .. leadingEdge.Reverse()];

        static Vector2 At(float radius, float lead) =>
            new Vector2(MathF.Cos(radius * 0.7f + lead), MathF.Sin(radius * 0.7f + lead)) * radius;
    }

    /// <summary>
    /// The icing is a slightly thinner ring raised by 0.17, so its top at 0.83 covers the dough's
    /// at 0.7 while the dough shows below.
    /// </summary>
    private static Mesh Doughnut(Color icing) => Mesh.Deferred(mesh => mesh.With(Detail.Sides(12)).Group(
        ring => ring
            .Torus(1.3f, 0.7f, Color.Hex(0xF5BE7E))
            .Torus(1.3f, 0.66f, icing, new(0, 0.17f, 0))
            .Around(9, top => top.Box(new(0.36f, 0.1f, 0.12f), Color.White, new(0, 0.82f, 1.3f), new(0, 40, 0))),
        turn: new(-40, 0, 0)));
}
