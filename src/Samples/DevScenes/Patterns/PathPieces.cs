using Engine.Animation;
using Engine.Rendering;
using Kit;
using Korvid.Services.GameTools.LevelGenerator;

namespace Samples.DevScenes;

/// <summary>The patterns: pieces of a floating path that runs along +X, each from its origin.</summary>
internal sealed class PathPieces
{
    private const float Length = 3, Width = 2.6f, StairHeight = 0.75f;

    private static readonly Color Earth = Color.Hex(0xC98A5B), Wood = Color.Hex(0xE5A95F), Leaves = Color.Hex(0x1FA85A);

    private static readonly AnimatorController Landing = new AnimatorController().State(new AnimationClip("Land")
        .Move("", (0, 0, 2, 0), (0.4f, 0, Ease.Overshoot))
        .Scale("", (0, 0.3f), (0.3f, 1, Ease.Out)));

    /// <summary>The island with a flag from which a path sets out. It ends at its origin.</summary>
    public static Mesh Start { get; } = Mesh.Deferred(mesh => mesh.Group(
        island => Island(island, Color.White)
            .Rod(Vector3.Zero, new(0, 1.8f, 0), 0.06f, Palette.Night)
            .RoundedBox(new(0.9f, 0.6f, 0.08f), 0.03f, Palette.Red, at: new(0.48f, 1.48f, 0)),
        at: new(-Length / 2, 0, 0)));

    public PatternDescriptor Meadow { get; } = Piece(nameof(Meadow), mesh => Island(mesh, Palette.Green)
        .Group(Tree, at: new(-0.6f, 0, 0.6f))
        .Group(Tree, at: new(0.7f, 0, 0.7f), scale: new(0.7f))
        .Sphere(0.12f, Palette.Gold, at: new(0.5f, 0.08f, -0.7f))
        .Sphere(0.12f, Color.White, at: new(-0.7f, 0.08f, -0.5f)));

    public PatternDescriptor Court { get; } = Piece(nameof(Court), mesh => Island(mesh, Palette.Orange)
        .Ring(0.55f, 0.68f, Color.White, at: new(0, 0.02f, -0.2f))
        .Rod(new(0, 0, 1.1f), new(0, 1.6f, 1.1f), 0.07f, Palette.Night)
        .RoundedBox(new(1.2f, 0.8f, 0.12f), 0.05f, Color.White, at: new(0, 1.7f, 1))
        .Torus(0.3f, 0.05f, Palette.Red, at: new(0, 1.45f, 0.62f))
        .Sphere(0.22f, Palette.Gold, at: new(0, 0.22f, -0.2f)));

    public PatternDescriptor Tower { get; } = Piece(nameof(Tower), mesh => Island(mesh, Palette.Violet)
        .Cylinder(0.55f, 1.3f, Color.White, at: new(0, 0.65f, 0.4f))
        .Cone(0.75f, 0.9f, Palette.Red, at: new(0, 1.75f, 0.4f))
        .RoundedBox(new(0.4f, 0.7f, 0.2f), 0.09f, Palette.Night, at: new(0, 0.3f, -0.1f)));

    public PatternDescriptor Bridge { get; } = Piece(nameof(Bridge), mesh =>
    {
        for (var plank = -2; plank <= 2; plank++)
            mesh.RoundedBox(new(0.5f, 0.16f, 1.6f), 0.05f, Wood, at: new(plank * 0.6f, -0.08f, 0));
        foreach (var z in new[] { -0.75f, 0.75f })
        {
            mesh.Rod(new(-1.2f, 0.5f, z), new(1.2f, 0.5f, z), 0.05f, Color.White)
                .Mirrored(side => side.Capsule(0.09f, 0.7f, Earth, at: new(1.2f, 0.3f, z)));
        }
    });

    public PatternDescriptor Climb { get; } = Stairs(nameof(Climb), StairHeight, Palette.Sky);

    public PatternDescriptor Descent { get; } = Stairs(nameof(Descent), -StairHeight, Palette.Gold);

    /// <param name="shapes">About the middle of the piece.</param>
    /// <param name="rise">How much higher the piece ends than it begins.</param>
    private static CustomPatternDescriptor Piece(string name, Action<MeshBuilder> shapes, float rise = 0)
    {
        var piece = new SceneObject(name);
        piece.AddMesh("Model", Mesh.Deferred(shapes), at: new(Length / 2, 0, 0))
            .Add(new Animator { Controller = Landing });
        var end = piece.AddChild("End", new(Length, rise, 0));
        return piece.Add(new CustomPatternDescriptor { endPoint = end.Transform });
    }

    private static CustomPatternDescriptor Stairs(string name, float rise, Color color) => Piece(name, mesh =>
    {
        for (var step = -1; step <= 1; step++)
            mesh.RoundedBox(new(0.92f, 0.4f, 2), 0.12f, color, at: new(step, rise * (step + 2) / 4 - 0.2f, 0));
    }, rise);

    private static MeshBuilder Island(MeshBuilder mesh, Color top) => mesh
        .RoundedBox(new(Length - 0.08f, 0.4f, Width), 0.16f, top, at: new(0, -0.2f, 0))
        .RoundedBox(new(Length - 0.4f, 0.8f, Width - 0.3f), 0.25f, Earth, at: new(0, -0.55f, 0));

    private static void Tree(MeshBuilder mesh) => mesh
        .Cylinder(0.12f, 0.6f, Earth, at: new(0, 0.3f, 0))
        .Cone(0.62f, 0.9f, Leaves, at: new(0, 0.9f, 0))
        .Cone(0.46f, 0.8f, Leaves.Lighter(0.15f), at: new(0, 1.4f, 0));
}
