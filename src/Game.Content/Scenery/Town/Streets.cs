using Engine.Rendering;
using Game.Content.Scenery.Motion;
using static Game.Content.Scenery.Town.CityPlan;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The city's floor: pavements, roads, and the park in the middle of the avenue.</summary>
public static class Streets
{
    private const float ParkHalfWidth = AvenueHalfWidth - StreetWidth;
    private const float RoadMiddle = AvenueHalfWidth - StreetWidth / 2;
    private const float Kerb = 0.15f;

    /// <summary>The side of the whole floor, which ends beyond the fog.</summary>
    private const float Extent = 700;

    /// <summary>The stretch of the avenue that is ever seen from near enough for detail.</summary>
    private const int FirstRow = -1;

    private const int Rows = 7;

    public static Mesh Pavements()
    {
        var mesh = new MeshBuilder().Tile(new(2 * ParkHalfWidth, Extent), Color.White, new(0, Kerb, 0));
        foreach (var block in CityPlan.Blocks)
            mesh.Tile(new(BlockSide), Color.White, new(block.X, Kerb, block.Y));
        return mesh.Build();
    }

    public static Mesh Roads() => new MeshBuilder().Tile(new(Extent), Color.White).Build();

    /// <summary>Trees, road markings and traffic.</summary>
    public static void AddLife(SceneObject city)
    {
        var (stretch, variety) = (AvenueStretch(), new Variety(5));
        for (var row = FirstRow; row < FirstRow + Rows; row++)
            city.AddScenery("Avenue", stretch, at: new(0, City.GroundLevel, row * Pitch));

        foreach (var side in (int[])[-1, 1])
        {
            var start = new Vector3(side * RoadMiddle, City.GroundLevel, (FirstRow + Rows / 2f - side * Rows / 2f) * Pitch);
            city.AddScenery("Traffic", Cars(variety), at: start, yaw: side > 0 ? 0 : 180).SceneObject
                .Add(new Conveyor { speed = 4.5f, repeat = Pitch });
        }
    }

    private static Mesh AvenueStretch() => new MeshBuilder().Mirrored(side =>
    {
        side.Tile(new(3.4f, BlockSide), Lawn, new(2.7f, 2 * Kerb, 0));
        for (var i = -1; i <= 1; i++)
            side.Add(Rooftops.Tree, new(3.2f, 0, i * 7.5f), scale: new(i == 0 ? 1.7f : 1.4f));
        for (var i = -2; i <= 2; i++)
        {
            side.Tile(new(0.22f, 2), Trim, new(RoadMiddle, Kerb, i * 4))
                .Tile(new(0.5f, 2.4f), Trim, new(RoadMiddle + i * 0.95f, Kerb, Pitch / 2));
        }
    }).Build();

    private static Mesh Cars(Variety variety)
    {
        var cars = new MeshBuilder().Add(Car(variety.OneOf(Accents)), new(1.2f, 0, 0))
            .Add(Car(Gold), new(-1.2f, 0, 9))
            .Add(Car(Coral), new(1.2f, 0, 16))
            .Build();
        var mesh = new MeshBuilder();
        for (var row = -1; row < Rows; row++)
            mesh.Add(cars, new(0, 0, row * Pitch));
        return mesh.Build();
    }

    private static Mesh Car(Color paint) => new MeshBuilder()
        .Box(new(1.3f, 0.6f, 2.6f), paint, new(0, 0.5f, 0))
        .Box(new(1.1f, 0.5f, 1.3f), paint.Lighter(0.65f), new(0, 1.05f, -0.2f))
        .Build();
}
