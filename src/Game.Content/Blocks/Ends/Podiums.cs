/*
 * Builds the last block of a race in two styles that differ in floor, backdrop and the rounding of
 * the steps. Finish makes all they share and returns an unfinished court, to which each style adds
 * its floor and scenery before it calls Build. The steps stand in a row along Z and face +X, so
 * scenery goes behind them at negative X. Confetti waits in an inactive group that is handed to
 * the PodiumBlock.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Ends;

/// <summary>The blocks on which a race ends: a golden basket, and five steps that face to the right.</summary>
public static class Podiums
{
    /// <summary>
    /// The row is centred on Middle, so five steps reach from z = 2.85 to 8.35.
    /// </summary>
    private const float StepWidth = 1.1f;

    /// <summary>From the first place to the fifth: its slot in the row, its height and its colour.</summary>
    private static readonly (int Slot, float Height, Color Color)[] Steps =
    [
        (0, 1.25f, Palette.Gold),
        (-1, 0.9f, Color.Hex(0x9AA8D6)),
        (1, 0.68f, Color.Hex(0xF09A5B)),
        (-2, 0.46f, Palette.Sky),
        (2, 0.46f, Palette.Violet),
    ];

    /// <summary>The floor under the winner.</summary>
    private static Vector3 Middle => new(0, 0, 5.6f);

    /// <summary>Square steps in front of a rainbow.</summary>
    public static Block Rainbow() => Finish(nameof(Rainbow), rounding: 0.14f)
        .On(new(1, (3.3f, -3), (3.3f, 9.2f)), Supports.Piers)
        .Dressed(mesh => mesh.Group(Arch, Middle with { X = -1.6f }, new(0, 90, 0)))
        .Build();

    /// <summary>Round steps under strings of flags.</summary>
    public static Block Fairground() => Finish(nameof(Fairground), rounding: 0.52f)
        .On(new(1.6f, (1.8f, -3.1f), (3.5f, 0), (3.5f, 7.6f), (1.8f, 9.5f)), Supports.Column)
        .Dressed(mesh => mesh.Group(Flags, Middle))
        .Build();

    /// <param name="rounding">The radius of the steps' corners.</param>
    private static Court Finish(string name, float rounding)
    {
        // Kept in a variable because the court needs it at once, while its cannons can be added
        // only after the court exists.
        var podium = new PodiumBlock();
        // The top of the first step, (0, 1.25, 5.6), from which the podium's framing is measured.
        var winner = Middle with { Y = Steps[0].Height };
        var court = new Court(name, Palette.Gold, podium)
            .With(new Hoop(Height: 3) { Emblem = Emblems.Crown, Rounding = 0.45f })
            .Dressed(mesh => Markings.Chequers(mesh, columns: 13, z: 2.05f))
            .Dressed(mesh => mesh.Tile(new(2.4f, 1.3f), Palette.Red, Middle + new Vector3(1.8f, Markings.Field, 0)))
            .Seen(Framing.Podium, winner);
        // Goes by rank and not by slot, so the places are added with the winner's first.
        for (var rank = 0; rank < Steps.Length; rank++)
            AddStep(court, rank, rounding);
        podium.activateOnFinish = AddCannons(court);
        return court;
    }

    private static void AddStep(Court court, int rank, float rounding)
    {
        var (slot, height, color) = Steps[rank];
        // Half the height up, as mesh and collider are centred. Rank 1, the second place, has slot
        // -1 and height 0.9, which gives (0, 0.45, 4.5), and its player's place is at y = 0.9.
        var centre = Middle + new Vector3(0, height / 2, slot * StepWidth);
        court.WithPlace(centre with { Y = height }).Dressed(mesh => mesh
            .With(Detail.Sides(4))
            .Slab(Outline.RoundedRect(1.3f, StepWidth - 0.02f, rounding, 3), height, color, centre, bevel: 0.06f));

        // The collider has the full width, though the slab is 0.02 narrower: the seam shows, but
        // there is no gap between neighbouring colliders.
        var step = court.Root.AddChild("Step", centre).With(new BoxCollider { Size = new(1.3f, height, StepWidth) });
        step.Tag = Tags.Platform;
        // Stands 0.03 in front of the step's face at 0.65. The number shrinks with low steps: 0.68
        // gives 0.544, while the winner's 1.25 would give 1 and is held at 0.85.
        step.AddChild("Rank", new(0.68f, 0, 0))
            .With(new TextMesh { Content = $"{rank + 1}", FontSize = MathF.Min(height * 0.8f, 0.85f) })
            .Transform.LocalEulerAngles = new(0, -90, 0);
    }

    private static SceneObject AddCannons(Court court)
    {
        var volley = court.Root.AddChild("Confetti");
        // Switched off before the emitters go in, so that they wait for the whole group to be
        // switched on.
        volley.SetActive(false);
        foreach (var side in (int[])[-1, 1])
        {
            // Declared inside the loop, so each mesh action keeps its own pair whenever it runs.
            // Emitter and barrel share it and must stay aligned. The barrels belong to the court's
            // mesh and do not depend on the group being active.
            var (at, tilt) = (Middle + new Vector3(-1, 1.2f, side * 1.85f), new Vector3(side * -14, 0, -10));
            volley.AddChild("Cannon", at).With(Bursts.Confetti()).Transform.LocalEulerAngles = tilt;
            court.Dressed(mesh => mesh.With(Detail.Sides(10)).Group(
                cannon => cannon
                    .Cone(0.07f, 1.4f, Palette.Red, new(0, -0.6f, 0), topRadius: 0.2f)
                    .Cone(0.2f, 0.16f, Palette.Gold, new(0, 0.16f, 0), topRadius: 0.3f),
                at,
                tilt));
        }

        return volley;
    }

    private static void Flags(MeshBuilder mesh)
    {
        // Measured from Middle, whose Y must stay 0 because Bunting sets its poles on y = 0.
        Bunting.Between(mesh, new(-1.6f, 3.7f, -2.7f), new(-1.6f, 3.7f, 2.7f));
        Bunting.Between(mesh, new(-2.6f, 4.6f, -2.2f), new(-2.6f, 4.6f, 2.2f));
    }

    private static void Arch(MeshBuilder mesh)
    {
        const float legs = 1.7f;
        Color[] bands = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Sky];
        foreach (var (index, color) in bands.Index())
        {
            // Each band lies 0.2 inside the last. A tube is 0.25 thick, so neighbours overlap and
            // leave no gap.
            var end = Vector3.UnitX * (2.6f - 0.2f * index);
            // Thirteen points, 15 degrees apart, make the half circle on top of the legs. The
            // outermost band peaks at 1.7 + 2.6 = 4.3.
            var bow = Enumerable.Range(0, 13)
                .Select(i => Rotations.Euler(0, 0, 15 * i).Rotate(end) + Vector3.UnitY * legs);
            mesh.With(Detail.Sides(5)).Tube([end, .. bow, -end], 0.125f, color);
        }
    }
}
