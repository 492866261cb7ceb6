/*
 * Carries a hoop round a flat circle while a striped disc turns beneath it. OnTurntable hangs the
 * hoop with its mast and adds the disc, then plays one looping clip that finds them by name, so
 * "Hoop" and "Turntable" must match the objects. The hoop is given places but no rotation, which
 * keeps its face to the thrower.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket rides round on a turntable, always facing the thrower.</summary>
public static class Carousel
{
    private const float Lap = 3.4f;
    private const int Keys = 12;

    public static Block Build() => new Court(nameof(Carousel), Paints.Aqua)
        .On(FloorPlan.Keyhole, Supports.Piers)
        .OnTurntable(new Hoop(Height: 2.5f) { Radius = 0.74f, Rounding = 0.75f }, radius: 0.7f)
        .BuildMiddle();

    /// <param name="radius">Of the circle that the hoop travels.</param>
    public static Court OnTurntable(this Court court, Hoop hoop, float radius)
    {
        // Thirteen keys make twelve steps: the last, at 3.4 s and 360 degrees, repeats the first
        // place so that the loop closes without a jump. Key 3, for example, falls at 0.85 s, a
        // quarter of the way round.
        var orbit = Enumerable.Range(0, Keys + 1).Select(i =>
            (Key)(Lap * i / Keys, Rotations.Euler(0, 360f * i / Keys, 0).Rotate(Vector3.UnitZ * radius)));
        var table = Mesh.Deferred(mesh => Turntable(mesh, radius + 0.75f, court.Accent));
        return court
            .OnMast(hoop)
            .With(root => root.AddMesh("Turntable", table, Paints.Matt, new(0, 0, Posts.MastLine(hoop))))
            .Moving(new AnimationClip("Circle", loops: true)
                .Move("Hoop", [.. orbit])
                .Rotation("Turntable", (0, 0), (Lap, 0, 360, 0, Ease.Linear)));
    }

    private static void Turntable(MeshBuilder mesh, float radius, Color accent) => mesh
        .With(Detail.Sides(24))
        .Cone(radius + 0.15f, 0.12f, Color.White, new(0, 0.06f, 0), topRadius: radius + 0.08f)
        .Around(6, slice => slice.Ring(0, radius, accent, new(0, 0.12f + Markings.Field, 0), degrees: 30));
}
