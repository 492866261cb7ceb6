using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>Players bounce here without a stop, and get the usual throw by jumping from the top of a bounce.</summary>
public static class Trampoline
{
    /// <summary>The impulse of a bounce, which carries a player about 0.7 above the bed.</summary>
    private const float Spring = 5.3f;

    private const float BedHeight = 0.3f;

    private static readonly AnimatorController Flex = new AnimatorController().State("Taut").State(
        new AnimationClip(SpringyBed.Bouncing)
            .Scale("", (0, 1), (0.06f, 1.04f, 0.55f, 1.08f, Ease.Out), (0.4f, 1, Ease.Spring))
            .Plays(0, SoundEffect.Bumper, inWorld: true, volume: 0.3f));

    private static Vector3 Bed => new(0, 0, Court.Length + 0.1f);

    public static Block Build() => new Court(nameof(Trampoline), Paints.Pink)
        .Shifted(up: -0.5f)
        .On(FloorPlan.Bullet, Supports.Piers)
        .With(new Hoop(Height: 3.3f) { Emblem = Emblems.Star, Rounding = 0.7f })
        .Dressed(mesh => Markings.Runway(mesh, Paints.Pink))
        .With(AddBed)
        .WithPlaces(Court.RaceLanes, Court.Length, lift: BedHeight + 0.5f)
        .Build();

    private static void AddBed(SceneObject root)
    {
        var cushion = root.AddMesh("Cushion", Mesh.Deferred(Cushion), Paints.Polished, Bed)
            .Add(new Animator { Controller = Flex });
        var bed = root.AddChild("Bed", Bed with { Y = BedHeight / 2 }).With(
            new BoxCollider { Size = new(5.8f, BedHeight, 1.9f) },
            new Bump { force = Spring },
            new SpringyBed { cushion = cushion });

        // A bounce has to count as a landing, or nobody could throw a second time.
        bed.Tag = Tags.Platform;
    }

    private static void Cushion(MeshBuilder mesh)
    {
        var mat = Outline.RoundedRect(5.5f, 1.6f, 0.7f);
        mesh.With(Detail.Sides(8))
            .Slab(Outline.RoundedRect(6, 2.1f, 0.9f), BedHeight, Paints.Pink, new(0, BedHeight / 2, 0), bevel: 0.13f)
            .Sign(mat, Palette.Night, new(0, BedHeight + Markings.Field, 0), size: 1);
        foreach (var lane in Court.RaceLanes)
            mesh.Sign(Emblems.Star, Palette.Gold, new(lane, BedHeight + Markings.Line, 0), size: 0.8f);
    }
}
