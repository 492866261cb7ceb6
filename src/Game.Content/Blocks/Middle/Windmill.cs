/*
 * Turns a pair of opposite sails in front of a hoop. The mesh, one long box collider and the
 * knocking sound share the "Sails" object, which the looping clip turns by name, so what is seen
 * and what stops a ball move as one. A turn takes 4.4 s, and as the two sails are alike, the same
 * gap comes round every 2.2 s.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>Two sails turn in front of the basket. Throw so that the ball passes between them.</summary>
public static class Windmill
{
    private const float SailLength = 2.3f, SailWidth = 0.7f;

    /// <summary>
    /// With sails 2.3 long, the hub's height of 2.45 leaves 0.15 between a tip and the deck at the
    /// lowest point.
    /// </summary>
    private static Vector3 Hub => new(0, 2.45f, -1.9f);

    public static Block Build() => new Court(nameof(Windmill), Palette.Indigo)
        .On(FloorPlan.Keyhole, Supports.Piers)
        .With(new Hoop(Height: 2.6f))
        .Dressed(Tower)
        .With(root => root.AddMesh("Sails", Mesh.Deferred(Sails), Paints.Matt, Hub).With(
            new BoxCollider { Size = new(SailWidth, 2 * SailLength, 0.2f), Layer = Layers.Fittings },
            new Clatter { sound = SoundEffect.Board }))
        .Moving(new AnimationClip("Turn", loops: true).Rotation("Sails", (0, 0), (4.4f, 0, 0, 360, Ease.Linear)))
        .BuildMiddle();

    private static void Tower(MeshBuilder mesh) => mesh
        .With(Detail.Sides(10))
        .Cone(0.42f, Hub.Y, Color.White, new(0, Hub.Y / 2, Hub.Z + 0.45f), topRadius: 0.16f)
        .Capsule(0.22f, 0.8f, Palette.Indigo, Hub + new Vector3(0, 0, 0.35f), new(90, 0, 0));

    private static void Sails(MeshBuilder mesh)
    {
        const int stripes = 4;
        // The 0.4 next to the hub stays bare, which leaves 1.9 for four stripes of 0.475.
        const float stripe = (SailLength - 0.4f) / stripes;
        mesh.With(Detail.Sides(10))
            .Box(new(0.12f, 2 * SailLength, 0.16f), Paints.Steel)
            .Sphere(0.24f, Palette.Gold, new(0, 0, -0.08f));
        for (var i = 0; i < 2 * stripes; i++)
        {
            // Takes the stripes in pairs, one on either sail. For i = 5, step is 2 and side is 1,
            // so the stripe is 0.63 wide and centred at -(0.4 + 0.475 * 2.5), about -1.59. The
            // outermost, at step 3, has the full SailWidth, which is also the collider's width.
            var (step, side) = Math.DivRem(i, 2);
            var size = new Vector3(SailWidth * (0.7f + 0.1f * step), stripe, 0.08f);
            var y = (0.4f + stripe * (step + 0.5f)) * (side == 0 ? 1 : -1);
            mesh.Box(size, step % 2 == 0 ? Color.White : Palette.Red, new(0, y, 0));
        }
    }
}
