/*
 * Builds the ground of the city and the life on its avenue, which is a park with a road on either
 * side. Roads and Pavements are plain meshes for a caller to place, while AddPark and AddTraffic
 * put their objects into the scene at City.GroundLevel. Measures and rows come from CityPlan, so
 * floor, park and cars stay aligned when the plan changes. Heights go up in steps of Kerb: roads
 * at 0, pavements and road markings at one, lawns at two.
 */
using Engine.Rendering;
using Game.Content.Scenery.Motion;
using static Game.Content.Scenery.Town.CityPlan;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The city's floor: pavements, roads, and the avenue with its park and its traffic.</summary>
public static class Streets
{
    private const float ParkHalfWidth = AvenueHalfWidth - StreetWidth;
    private const float RoadMiddle = AvenueHalfWidth - StreetWidth / 2;
    /// <summary>
    /// Both end rows count, hence the added one.
    /// </summary>
    private const int AvenueRows = AvenueLastRow - AvenueFirstRow + 1;
    private const float Kerb = 0.15f;

    /// <summary>The side of the whole floor, which ends beyond the fog.</summary>
    private const float Extent = 700;

    /// <summary>
    /// One row's worth of avenue, drawn for one side and mirrored. The lawn reaches from 0.9 to
    /// 4.3, which leaves a path 1.8 wide down the middle.
    /// </summary>
    private static readonly Mesh AvenueStretch = Mesh.Deferred(mesh => mesh.Mirrored(side =>
    {
        side.Tile(new(3.4f, BlockSide - 1.5f), Lawn, new(2.6f, 2 * Kerb, 0));
        for (var i = -1; i <= 1; i++)
            side.Add(Rooftops.Tree, new(3.1f, 0, i * 7.5f), scale: new(i == 0 ? 1.6f : 1.3f));
        // The same index places a dash of the centre line, every 4 units along the road, and a bar
        // of the crossing, every 0.95 units across it.
        for (var i = -2; i <= 2; i++)
        {
            side.Tile(new(0.22f, 2), Trim, new(RoadMiddle, Kerb, i * 4))
                .Tile(new(0.5f, 2.4f), Trim, new(RoadMiddle + i * 0.95f, Kerb, BlockSide / 2 - 0.5f));
        }
    }));

    private static readonly Mesh Cars = Mesh.Deferred(mesh =>
    {
        var few = new MeshBuilder()
            .Add(Car(Teal), new(1.2f, 0, 0))
            .Add(Car(Gold), new(-1.2f, 0, 9))
            .Add(Car(Coral), new(1.2f, 0, 16))
            .Build();
        // Starts one row early, so there is one group more than there are rows. The groups are one
        // Pitch apart, the same distance as the Conveyor's repeat, so a shift by that much shows
        // the same pattern and the extra group covers the end left empty.
        for (var row = -1; row < AvenueRows; row++)
            mesh.Add(few, new(0, 0, (row - AvenueRows / 2f) * Pitch));
    });

    public static Mesh Roads { get; } = Mesh.Deferred(mesh => mesh.Tile(new(Extent), Color.White));

    public static Mesh Pavements { get; } = Mesh.Deferred(mesh =>
    {
        foreach (var block in CityPlan.Blocks)
            mesh.Tile(new(BlockSide), Color.White, new(block.X, Kerb, block.Y));
        for (var row = AvenueFirstRow; row <= AvenueLastRow; row++)
            mesh.Tile(new(2 * ParkHalfWidth, BlockSide), Color.White, new(0, Kerb, row * Pitch));
    });

    /// <summary>The avenue's lawns, trees and road markings.</summary>
    public static void AddPark(SceneObject parent, Material material)
    {
        for (var row = AvenueFirstRow; row <= AvenueLastRow; row++)
            parent.AddScenery("Avenue", AvenueStretch, material, new(0, City.GroundLevel, row * Pitch));
    }

    public static void AddTraffic(SceneObject city)
    {
        var middle = (AvenueFirstRow + AvenueLastRow) / 2f * Pitch;
        foreach (var side in (int[])[-1, 1])
        {
            // The yaw is 180 on side -1 and 0 on side 1, so the two roads' cars face opposite
            // ways.
            city.AddScenery("Traffic", Cars, at: new(side * RoadMiddle, City.GroundLevel, middle), yaw: 90 - side * 90)
                .SceneObject.Add(new Conveyor { speed = 4.5f, repeat = Pitch });
        }
    }

    private static Mesh Car(Color paint) => new MeshBuilder()
        .Box(new(1.3f, 0.6f, 2.6f), paint, new(0, 0.5f, 0))
        .Box(new(1.1f, 0.5f, 1.3f), paint.Lighter(0.65f), new(0, 1.05f, -0.2f))
        .Build();
}
