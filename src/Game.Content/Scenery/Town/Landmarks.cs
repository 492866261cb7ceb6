/*
 * Models the needle, the clock tower and the big wheel, and stands them on five fixed lots of the
 * city. City asks StandOn which lots to leave free of towers, and AddTo then fills those same
 * lots, so both depend on the site coordinates. All the meshes are drawn with the facade material:
 * walls from Facade get windows, and shapes from Facade.Lantern light up with them.
 */
using Engine.Rendering;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The buildings that the city is known by, placed where the home view and the play view look.</summary>
public static class Landmarks
{
    private const float WheelRadius = 8.5f;
    private const float HubHeight = 30;
    /// <summary>
    /// Leaves room for the cabins to pass: they reach 9.5 below the hub, down to 20.5, while the
    /// roof slab around 19.7 ends at 19.95.
    /// </summary>
    private const float WheelRoof = HubHeight - WheelRadius - 1.8f;
    private const int Cabins = 12;

    /// <summary>
    /// Each site is exactly the middle of a lot in CityPlan. The clock's block, column -1 and row
    /// 2, is centred on (-21, 54), and its lot lies 5.25 to the left and 5.25 further on. A change
    /// to the plan's measures means working these out again.
    /// </summary>
    private static readonly Vector2 HomeWheel = new(-48.75f, -59.25f);
    private static readonly Vector2 HomeNeedle = new(5.25f, -75.75f);
    private static readonly Vector2 Clock = new(-26.25f, 59.25f);
    private static readonly Vector2 CourseWheel = new(-21.75f, 129.75f);
    private static readonly Vector2 CourseNeedle = new(42.75f, 102.75f);

    /// <summary>
    /// Must stay below the sites: static fields are set in the order of the text, and the array
    /// copies their values.
    /// </summary>
    private static readonly Vector2[] Sites = [HomeWheel, HomeNeedle, Clock, CourseWheel, CourseNeedle];

    /// <summary>
    /// Walls makes sides only, so the cones below and above close the glazed storey between 40 and
    /// 42.2.
    /// </summary>
    private static Mesh Needle { get; } = Mesh.Deferred(mesh => mesh.With(Detail.Sides(12))
        .Lathe([new(4, 0), new(1.7f, 14), new(0.9f, 40)], Trim)
        .Lathe([new(0.9f, 37), new(4.4f, 39.5f), new(4.4f, 40)], Coral)
        .Add(new Facade(Trim, Glazing.Grid, 3).Walls(SceneryPieces.Circle(3.8f, 12), 40, 42.2f))
        .Lathe([new(4.4f, 42.2f), new(1, 43.8f), new(0.35f, 45), new(0, 53)], Coral));

    /// <summary>
    /// The upper box ends 3.2 from the axis; the dials at 3.3 and the hands at 3.4 stand clear of
    /// it and of each other.
    /// </summary>
    private static Mesh ClockTower { get; } = Mesh.Deferred(mesh => mesh.With(Detail.Sides(16))
        .Add(new Facade(Timber.Lighter(0.4f), Glazing.Columns, 9).Walls(Square(5.6f), 0, 21))
        .Box(new(6.4f, 5.4f, 6.4f), Coral.Lighter(0.2f), new(0, 23.7f, 0))
        .Box(new(7.2f, 0.5f, 7.2f), Trim, new(0, 21, 0))
        .Box(new(7.2f, 0.5f, 7.2f), Trim, new(0, 26.4f, 0))
        .Around(4, face => face
            .Add(Facade.Lantern(dial => dial.Polygon(SceneryPieces.Circle(2.1f, 16), Trim)), new(0, 23.7f, -3.3f))
            .Quad(new(0.3f, 1.7f), Steel.Darker(0.3f), new(0, 24.4f, -3.4f))
            .Quad(new(1.3f, 0.3f), Steel.Darker(0.3f), new(0.5f, 23.7f, -3.4f)))
        .With(Detail.Facets(4))
        .Lathe([new(4.6f, 26.6f), new(1.6f, 29), new(0, 33)], Teal, turn: new(0, 45, 0)));

    private static Mesh WheelStand { get; } = Mesh.Deferred(mesh => mesh.With(Detail.Sides(4))
        .Add(new Facade(Walls[5], Glazing.Grid, 17).Walls(Square(8.5f), 0, WheelRoof))
        .Box(new(9, 0.5f, 9), Trim, new(0, WheelRoof, 0))
        .Around(2, side => side.Mirrored(leg => leg
            .Rod(new(3.6f, WheelRoof, 1.8f), new(0, HubHeight, 0.9f), 0.3f, Violet))));

    /// <summary>Round, so that it looks right at any angle.</summary>
    private static Mesh Cabin { get; } = Mesh.Deferred(mesh => mesh
        .Add(Facade.Lantern(cabin => cabin.With(Detail.Sides(8)).Cylinder(1, 1.2f, Trim))));

    /// <summary>Lies flat, so that it turns about its own vertical.</summary>
    private static Mesh Wheel { get; } = Mesh.Deferred(mesh =>
    {
        // Counts cabins as they are added, so that the twelve go through four accents three times.
        var cabin = 0;
        mesh.With(Detail.Sides(2 * Cabins))
            .Lathe(Band(WheelRadius), Violet)
            .Add(Facade.Lantern(ring => ring.With(Detail.Sides(2 * Cabins)).Lathe(Band(WheelRadius * 0.6f), Coral)))
            .With(Detail.Sides(8))
            .Cylinder(1, 2.2f, Gold)
            .Around(Cabins, spoke => spoke
                .Box(new(0.2f, 0.2f, WheelRadius), Violet.Lighter(0.4f), new(0, 0, WheelRadius / 2))
                .Add(Cabin, new(0, 0, WheelRadius), paint: Accents[cabin++ % 4]));
    });

    /// <summary>
    /// Lots in a block are 10.5 apart, so a radius of 5 clears the site's own lot and no neighbour.
    /// </summary>
    public static bool StandOn(Vector2 lot) => Sites.Any(site => Vector2.Distance(site, lot) < 5);

    public static void AddTo(SceneObject buildings, Material facade)
    {
        Add("Needle", Needle, HomeNeedle);
        Add("Needle", Needle, CourseNeedle);
        Add("Clock tower", ClockTower, Clock);
        AddWheel(HomeWheel, yaw: 25);
        AddWheel(CourseWheel, yaw: -15);

        SceneObject Add(string name, Mesh mesh, Vector2 site, float yaw = 0) =>
            buildings.AddScenery(name, mesh, facade, new(site.X, City.GroundLevel, site.Y), yaw).SceneObject;

        void AddWheel(Vector2 site, float yaw)
        {
            // The rim is a child of the stand, so it takes on the stand's yaw, and its height
            // counts from the ground.
            var rim = Add("Big wheel", WheelStand, site, yaw).AddScenery("Rim", Wheel, facade, new(0, HubHeight, 0));
            // Stands the flat wheel upright, which turns its own vertical into a level axle for
            // the script to spin it about.
            rim.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
            rim.SceneObject.Add(new TurnAroundScript { turnSpeed = 6 });
        }
    }

    private static Vector2[] Square(float side) => Outline.RoundedRect(side, side, 0.5f, cornerSteps: 1);

    /// <summary>
    /// The profile runs outwards, up and back inwards, which faces its surfaces down, out and up.
    /// </summary>
    private static Vector2[] Band(float radius) =>
        [new(radius - 0.25f, -0.2f), new(radius + 0.25f, -0.2f), new(radius + 0.25f, 0.2f), new(radius - 0.25f, 0.2f)];
}
