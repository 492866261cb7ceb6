/*
 * Moves a hoop up and down between two fixed rods. InShaft uses Hanging without a mast, since the
 * shaft is what appears to carry the hoop, and draws the shaft tall enough for the top of the
 * climb. The looping clip rests for 0.7 s, climbs until 1.85 s and is back at its start at 3 s.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket climbs a lift shaft out of reach, and comes down again.</summary>
public static class Lift
{
    public static Block Build() => new Court(nameof(Lift), Paints.Pink)
        .On(FloorPlan.Octagon, Supports.Trestle)
        .InShaft(new Hoop(Height: 2.4f) { Emblem = Emblems.UpAndDown }, rise: 1.6f)
        .BuildMiddle();

    /// <param name="rise">How far the hoop climbs above its own height.</param>
    public static Court InShaft(this Court court, Hoop hoop, float rise) => court
        .Hanging(hoop)
        .Dressed(mesh => Markings.Key(mesh, court.Accent))
        .Dressed(mesh => Shaft(mesh, Posts.MastLine(hoop), hoop.Height + rise + hoop.Board.Y, court.Accent))
        .Moving(new AnimationClip("Climb", loops: true).Move("Hoop", (0, 0), (0.7f, 0), (1.85f, 0, rise, 0), (3, 0)));

    private static void Shaft(MeshBuilder mesh, float z, float height, Color accent)
    {
        mesh.With(Detail.Sides(8))
            .Mirrored(side => Posts.Padding(side, new(0.6f, 0, z), 0.8f, accent)
                .Rod(new(0.6f, 0, z), new(0.6f, height, z), 0.09f, Paints.Steel))
            .RoundedBox(new(1.7f, 0.3f, 0.4f), 0.12f, accent, new(0, height, z))
            .Sphere(0.16f, Palette.Gold, new(0, height + 0.24f, z));
        // Rungs start at 1.2 and stop short of the crossbar, whose lower side is 0.15 below the
        // given height. A height of 5 gives six, from 1.2 to 4.2, as the next at 4.8 is past the
        // limit of 4.7.
        for (var y = 1.2f; y < height - 0.3f; y += 0.6f)
            mesh.Box(new(1.2f, 0.08f, 0.08f), Color.White, new(0, y, z));
    }
}
