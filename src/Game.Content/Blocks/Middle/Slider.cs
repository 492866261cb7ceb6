using Engine.Animation;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket rides a rail from side to side, and rests in the middle each time it passes.</summary>
public static class Slider
{
    public static Block Build() => new Court(nameof(Slider), Palette.Orange)
        .On(FloorPlan.Hammer, Supports.Piers)
        .OnRail(new Hoop(Height: 2.6f) { Emblem = Emblems.Sideways, Radius = 0.72f }, travel: 1.3f)
        .BuildMiddle();

    /// <param name="travel">How far the hoop goes to either side.</param>
    public static Court OnRail(this Court court, Hoop hoop, float travel) => court
        .OnMast(hoop)
        .Dressed(mesh => Rail(mesh, Posts.MastLine(hoop), travel + 0.9f, court.Accent))
        .Moving(new AnimationClip("Slide", loops: true).Move(
            "Hoop",
            (0, 0), (0.7f, 0), (1.35f, -travel, 0, 0), (2, 0),
            (2.7f, 0), (3.35f, travel, 0, 0), (4, 0)));

    private static void Rail(MeshBuilder mesh, float z, float halfLength, Color accent) => mesh
        .With(Detail.Sides(8))
        .Box(new(2 * halfLength, 0.06f, 1.1f), Paints.Steel, new(0, 0.03f, z))
        .Mirrored(side => side.RoundedBox(new(0.35f, 0.5f, 1.25f), 0.12f, accent, new(halfLength, 0.2f, z)))
        .Sign(Emblems.Sideways, accent.Lighter(0.6f), new(0, Markings.Field, -0.9f), size: 2.3f);
}
