using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>A rival's strip. It is painted white, for a theme to colour the kit and a complexion the rest.</summary>
public sealed class RivalOutfit : Outfit
{
    /// <summary>There are four of them on screen, and never close up.</summary>
    private static readonly Detail Plain = Detail.Sides(16);

    private static readonly Color[] Complexions = [Dye.BrownSkin, Dye.FairSkin, Dye.DarkSkin, Dye.TanSkin];

    private static readonly Mesh[] Hairstyles =
    [
        Hair(0x553832, Puffs), Hair(0xF58CB4, Pigtails), Hair(0x453C6B, Bun), Hair(0xE06A2E, Spikes),
        Hair(0x87522F, Quiff),
    ];

    /// <summary>On the head, in the main colour.</summary>
    public static Mesh Headband { get; } = Mesh.Deferred(mesh => mesh.Group(
        band => band.Hoop(0.4f, 0.062f, Color.White, height: 0.16f), at: Build.HeadCentre, turn: new(-18, 0, 0)));

    /// <summary>On the torso, in the secondary colour.</summary>
    public static Mesh Trim { get; } = Mesh.Deferred(mesh => mesh.Band(0.27f, 0.37f, Color.White));

    protected override Arms Arms => new(Color.White, Color.White, Color.White);

    protected override Legs Legs => new(Color.White, Color.White, Color.White);

    /// <summary>No two rivals of a level look alike, and the field changes from level to level.</summary>
    /// <remarks>Counted in 64 bits, since a level index may be as high as an int goes.</remarks>
    public static (Color Complexion, Mesh Hair) Looks(int place, int level) =>
        (Complexions[(place + (long)level) % Complexions.Length],
            Hairstyles[(place + 2L * level) % Hairstyles.Length]);

    protected override void Head(MeshBuilder head) => head.Person(Color.White, Plain);

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Color.White);

    private static Mesh Hair(uint rgb, Action<MeshBuilder, Color> style) => Mesh.Deferred(mesh => mesh.Group(
        hair => style(hair.Cap(Color.Hex(rgb), tipped: 38, detail: Plain), Color.Hex(rgb)), at: Build.HeadCentre));

    private static void Puffs(MeshBuilder hair, Color color) => hair.With(Detail.Sides(10))
        .Mirrored(side => side.Sphere(0.19f, color, at: new(0.27f, 0.39f, -0.12f)));

    private static void Pigtails(MeshBuilder hair, Color color) => hair.With(Detail.Sides(8))
        .Mirrored(side => side.Limb(new(0.35f, 0.08f, -0.24f), new(0.44f, -0.2f, -0.26f), 0.13f, color, 0.07f));

    private static void Bun(MeshBuilder hair, Color color) => hair.Sphere(0.17f, color, at: new(0, 0.47f, -0.16f));

    private static void Spikes(MeshBuilder hair, Color color)
    {
        foreach (var pitch in (float[])[62, 90, 118, 146])
            hair.OnHead(0, pitch, crest => crest.Spike(default, new(0, -0.04f, 0.22f), 0.125f, color));
    }

    private static void Quiff(MeshBuilder hair, Color color) =>
        hair.Ellipsoid(new(0.25f, 0.13f, 0.26f), color, at: new(0.04f, 0.4f, 0.13f), turn: new(-8, 0, -10));
}
