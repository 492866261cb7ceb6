using Engine.Physics;
using Engine.Rendering;
using Game.Content.Themes;
using Level;

namespace Game.Content.Blocks;

/// <summary>A platform with a basket over its origin and five standing places beyond it.</summary>
public static class Court
{
    public static Block Of(Block block)
    {
        var court = new SceneObject("Court") { Tag = Tags.Platform }
            .With(block, new BoxCollider { Size = new(7, 1, 6), Center = new(0, -0.5f, 1) });
        court.AddMesh("Floor", new MeshBuilder().Box(new(7, 1, 6), Color.White, new(0, -0.5f, 1)).Build(), PlatformPaint.Top);
        court.AddMesh("Rim", new MeshBuilder().Torus(0.62f, 0.06f, Color.Hex(0xFF6A1F)).Build(), new Material(), new(0, 3, 0));
        court.AddChild("Basket", new(0, 2.55f, 0))
            .With(new SphereCollider { Radius = 0.5f, IsTrigger = true, Layer = Layers.Fittings }, new Basket());
        for (var lane = -2; lane <= 2; lane++)
            court.AddChild("Place", new(lane * 1.1f, 0, 2)).Add<ShootingPosition>();
        court.AddChild("EndBloc", new(0, 0, 11));
        court.AddChild("cameraPosition", new(4.5f, 8.2f, -9)).Transform.LookAt(new(0.3f, 1.8f, 6));
        return block;
    }
}
