using Engine.Rendering;
using Game.Content.Scenery.Motion;

namespace Game.Content.Scenery.Town;

/// <summary>Giant lollipops that grow from the streets, and doughnuts that float over the roofs.</summary>
public static class Sweets
{
    private const int Swirls = 5;

    private static readonly Color[] Flavours = [Color.Hex(0xFF5FA2), Color.Hex(0x4FD8C4), Color.Hex(0xFFC94D), Color.Hex(0xA97CFF)];

    private static readonly Vector3[] Lollipops =
    [
        new(-12, -4, 13.5f), new(-24, -2, 40.5f), new(-12, -3, 67.5f), new(-20, -1, 94.5f), new(-14, -2, 121.5f),
        new(17, -5, 40.5f), new(16, -3, 94.5f), new(-14, 1, -13.5f), new(-12, 3, -40.5f), new(-36, -2, 13.5f),
    ];

    private static readonly Vector3[] Doughnuts = [new(-11, -3, 29), new(-30, 1, 84), new(19, -1, 58), new(-24, 8, -36)];

    public static void AddTo(SceneObject world)
    {
        var lollipops = Flavours.Select(Lollipop).ToArray();
        foreach (var (i, place) in Lollipops.Index())
            world.AddScenery("Lollipop", lollipops[i % lollipops.Length], at: place, yaw: place.Z < 0 ? 215 : -20);
        foreach (var (i, place) in Doughnuts.Index())
        {
            world.AddScenery("Doughnut", Doughnut(Flavours[i]), at: place).SceneObject
                .With(new Sway { reach = new(0, 0.6f, 0), period = 7 }, new TurnAroundScript { turnSpeed = 14 });
        }
    }

    private static Mesh Lollipop(Color flavour) => new MeshBuilder(Detail.Sides(6))
        .Lathe([new(0.2f, City.GroundLevel - 4), new(0.2f, -2)], Color.White)
        .With(Detail.Sides(20))
        .Cylinder(2.3f, 0.7f, flavour, turn: new(90, 0, 0))
        .Group(face => face.Around(Swirls, arm => arm.Polygon(Swirl(), Color.White, new(0, 0.4f, 0), new(90, 0, 0))), turn: new(-90, 0, 0))
        .Build();

    private static Vector2[] Swirl()
    {
        var radii = Enumerable.Range(1, 6).Select(step => step * 2.25f / 6).ToArray();
        return [default, .. radii.Select(radius => At(radius, 0)), .. radii.Reverse().Select(radius => At(radius, MathF.PI / Swirls))];

        static Vector2 At(float radius, float lead) =>
            new Vector2(MathF.Cos(radius * 0.7f + lead), MathF.Sin(radius * 0.7f + lead)) * radius;
    }

    private static Mesh Doughnut(Color icing) => new MeshBuilder(Detail.Sides(12))
        .Group(
            ring => ring
                .Torus(1.3f, 0.7f, Color.Hex(0xF5BE7E))
                .Torus(1.3f, 0.66f, icing, new(0, 0.17f, 0))
                .Around(9, sprinkle => sprinkle.Box(new(0.36f, 0.1f, 0.12f), Color.White, new(0, 0.82f, 1.3f), new(0, 40, 0))),
            turn: new(-40, 0, 0))
        .Build();
}
