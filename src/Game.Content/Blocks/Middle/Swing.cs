/*
 * Swings a hoop to and fro beneath a crane that stands still. OnCrane hangs the hoop before it
 * calls AddCables, which looks up the hoop's board and would fail without it. The cables' upper
 * ends stay at JibHeight while their lower ends follow the board, so the clip has to move nothing
 * but "Hoop". That clip lifts the hoop by 0.2 at both ends of its travel, like a pendulum, and
 * ends at 3.2 s on the key it began with.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;
using Utils;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket hangs from a crane, and swings towards the thrower and away.</summary>
public static class Swing
{
    private const float JibHeight = 6.6f;
    private const float MastX = -2.5f;

    public static Block Build() => new Court(nameof(Swing), Palette.Gold)
        .On(FloorPlan.Hammer, Supports.Tower)
        .OnCrane(new Hoop(Height: 2.8f) { Radius = 0.7f }, travel: 1.1f)
        .BuildMiddle();

    /// <param name="travel">How far the hoop goes each way.</param>
    public static Court OnCrane(this Court court, Hoop hoop, float travel) => court
        .Hanging(hoop)
        .With(root => AddCables(root, hoop))
        .Dressed(mesh => Markings.Key(mesh, court.Accent))
        .Dressed(mesh => mesh.Group(crane => Crane(crane, court.Accent), at: new(MastX, 0, hoop.BoardCentre.Z)))
        .Moving(new AnimationClip("Swing", loops: true).Move(
            "Hoop", (0, 0, 0.2f, -travel), (0.8f, 0), (1.6f, 0, 0.2f, travel), (2.4f, 0), (3.2f, 0, 0.2f, -travel)));

    private static void AddCables(SceneObject root, Hoop hoop)
    {
        foreach (var x in (float[])[-0.7f, 0.7f])
        {
            // The eye is a child of the board, half the board's height above its origin, and so
            // travels with the swing. The cable below hangs from the root instead, which keeps its
            // top fixed to the jib.
            var eye = root.Transform.Find("Hoop/Board")!.SceneObject.AddChild("Eye", new(x, hoop.Board.Y / 2, 0));
            root.AddChild("Cable", new(x, JibHeight, hoop.BoardCentre.Z))
                .With(new LineRenderer { Width = 0.07f, Color = Paints.Steel }, new DrawLine { target = eye });
        }
    }

    private static void Crane(MeshBuilder mesh, Color accent)
    {
        // Crane is drawn in a group whose origin is the mast, so x = 0 here is -2.5 on the court.
        // A reach of 1 + 2.5 = 3.5 therefore ends the jib 1 beyond the court's middle, past the
        // cable at 0.7.
        const float half = 0.24f, reach = 1 - MastX;
        const int bays = 9;
        // Ten points climb the mast, alternating between its two sides, about 0.73 apart. Pairing
        // the list with itself less its first point gives nine slanting rods, since Zip stops at
        // the shorter list.
        var lattice = Enumerable.Range(0, bays + 1)
            .Select(i => new Vector3(i % 2 == 0 ? half : -half, JibHeight * i / bays, 0));
        foreach (var (from, to) in lattice.Zip(lattice.Skip(1)))
            mesh.With(Detail.Sides(4)).Rod(from, to, 0.055f, Color.White);
        // The jib is 4.4 long and centred at 1.3, so it runs from -0.9, behind the mast where the
        // counterweight hangs, to the full reach of 3.5.
        mesh.Mirrored(side => side.Box(new(0.14f, JibHeight, 0.24f), accent, new(half, JibHeight / 2, 0)))
            .Box(new(reach + 0.9f, 0.26f, 0.3f), accent, new(reach / 2 - 0.45f, JibHeight, 0))
            .Rod(new(0, JibHeight, 0), new(0, JibHeight + 0.8f, 0), 0.09f, accent)
            .Rod(new(0, JibHeight + 0.8f, 0), new(reach - 0.3f, JibHeight, 0), 0.04f, Paints.Steel)
            .Rod(new(0, JibHeight + 0.8f, 0), new(-0.8f, JibHeight, 0), 0.04f, Paints.Steel)
            .RoundedBox(new(0.6f, 0.7f, 0.55f), 0.08f, Paints.Steel, new(-0.75f, JibHeight - 0.35f, 0))
            .RoundedBox(new(1.1f, 0.5f, 1), 0.1f, Paints.Steel, new(0, 0.22f, 0));
    }
}
