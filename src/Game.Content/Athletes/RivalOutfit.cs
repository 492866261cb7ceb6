using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>A rival's strip. It is painted white, for a theme to colour the kit and a complexion the rest.</summary>
public sealed class RivalOutfit : Outfit
{
    private static readonly Color[] Complexions = [Dye.BrownSkin, Dye.FairSkin, Dye.DarkSkin, Dye.TanSkin];

    private static readonly Mesh[] Hairstyles =
    [
        Hair(Color.Hex(0x38262B), (hair, color) => hair.With(Detail.Sides(16)).Sphere(0.44f, color, new(0, 0.21f, -0.11f))),
        Hair(Color.Hex(0xF7C04A), (hair, color) => hair.Mirrored(side => side
            .Limb(new(0.36f, 0.2f, -0.2f), new(0.52f, -0.06f, -0.24f), 0.14f, color, endRadius: 0.08f))),
        Hair(Color.Hex(0x2B2540), (hair, color) => hair.Sphere(0.18f, color, at: new(0, 0.48f, -0.14f))),
        Hair(Color.Hex(0xD9622B), (hair, color) => hair.Group(
            crown => crown.Spike(default, new(0, 0.66f, 0), 0.3f, color)
                .Around(6, tuft => tuft.Spike(new(0, 0.25f, 0.12f), new(0, 0.5f, 0.35f), 0.16f, color)),
            turn: new(-14, 0, 0))),
        Hair(Color.Hex(0x6B3F27), (hair, color) => hair
            .Ellipsoid(new(0.26f, 0.14f, 0.28f), color, at: new(0.04f, 0.39f, 0.15f), turn: new(-8, 0, -10))),
    ];

    /// <summary>On the head, in the main colour.</summary>
    public static Mesh Headband { get; } = Mesh.Deferred(mesh => mesh.Group(
        band => band.Hoop(0.4f, 0.052f, Color.White, height: 0.15f), at: Build.HeadCentre, turn: new(-18, 0, 0)));

    /// <summary>On the torso, in the secondary colour.</summary>
    public static Mesh Trim { get; } = Mesh.Deferred(mesh => mesh
        .Band(0.06f, 0.11f, Color.White)
        .Band(0.28f, 0.38f, Color.White));

    protected override Arms Arms => new(Color.White, Color.White, Color.White);

    protected override Legs Legs => new(Color.White, Color.White, Color.White);

    /// <summary>No two rivals of a level look alike, and the field changes from level to level.</summary>
    public static (Color Complexion, Mesh Hair) Looks(int place, int level) =>
        (Complexions[(place + level) % Complexions.Length], Hairstyles[(place + level * 2) % Hairstyles.Length]);

    protected override void Head(MeshBuilder head) => head.Person(Color.White);

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Color.White);

    private static Mesh Hair(Color color, Action<MeshBuilder, Color> style) =>
        Mesh.Deferred(mesh => mesh.Group(hair => style(hair.Cap(color), color), at: Build.HeadCentre));
}
