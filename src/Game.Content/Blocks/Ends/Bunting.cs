using Engine.Rendering;
using Kit;

namespace Game.Content.Blocks.Ends;

/// <summary>Strings of little flags, for the start and the finish.</summary>
public static class Bunting
{
    private const float Sag = 0.4f;
    private const float FlagWidth = 0.42f;

    private static readonly Color[] Colors = [Palette.Red, Palette.Gold, Palette.Sky, Color.White, Palette.Green];

    /// <summary>Two poles from the floor up to these points, and a string of flags between their tips.</summary>
    public static void Between(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var flags = (int)(Vector3.Distance(from, to) / FlagWidth);
        var knots = Enumerable.Range(0, flags + 1)
            .Select(i => (float)i / flags)
            .Select(along => Vector3.Lerp(from, to, along) - Vector3.UnitY * Sag * 4 * along * (1 - along))
            .ToArray();
        var facing = Rotations.Look(to - from).ToEuler() + new Vector3(0, 90, 0);
        Vector2[] flag = [new(-FlagWidth / 2, 0), new(0, -0.5f), new(FlagWidth / 2, 0)];

        mesh.With(Detail.Sides(3)).Tube(knots, 0.02f, Color.White);
        for (var i = 0; i < flags; i++)
            mesh.Extrude(flag, 0.02f, Colors[i % Colors.Length], (knots[i] + knots[i + 1]) / 2, facing);
        mesh.With(Detail.Sides(8));
        foreach (var tip in (Vector3[])[from, to])
            mesh.Rod(tip with { Y = 0 }, tip, 0.06f, Color.White).Sphere(0.13f, Palette.Gold, tip);
    }
}
