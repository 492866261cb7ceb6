/*
 * Fills the stands with flat figures from a small set of shared meshes, each holding one diagonal
 * group of a section. AddTo places three groups per section by yaw alone, and Cheering then moves
 * these children up and down each frame. Group seats the figures and Fan draws one, both taking
 * their choices from the same Variety, so the order of those draws decides how everyone looks.
 */
using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The spectators: cut-outs that face the middle, in a few groups to a section, which hop apart.</summary>
public static class Crowd
{
    private const int GroupsPerSection = 3;
    private const int SeatsPerRow = 5;

    /// <summary>Sections repeat after this many.</summary>
    private const int Patterns = 3;

    private static readonly Color Night = Color.Hex(0x2C2088);
    private static readonly uint[] Shirts = [0xFF4D7A, 0x2FC8FF, 0xFFC94D, 0x9A6BFF, 0x35E5A8, 0xF2F0FF];
    private static readonly uint[] Skins = [0xFFD2B0, 0xFFB888, 0xE09A62, 0xB0703F];
    private static readonly uint[] Hair = [0x2B2033, 0x5C3626, 0xE8B552];
    private static readonly Vector2[] Head = SceneryPieces.Circle(0.3f, 10);
    private static readonly Vector2[] Grin = [new(-0.11f, 0), new(-0.06f, -0.1f), new(0.06f, -0.1f), new(0.11f, 0)];

    private static readonly Vector2[] Body =
        [new(-0.3f, -0.5f), new(0.3f, -0.5f), new(0.3f, 0.5f), new(0.2f, 0.7f), new(-0.2f, 0.7f), new(-0.3f, 0.5f)];

    /// <summary>
    /// Nine meshes serve 72 objects. Their number modulo 3 is the diagonal they fill, so three in a
    /// row fill a section completely.
    /// </summary>
    private static readonly Mesh[] Groups = [.. Enumerable.Range(0, Patterns * GroupsPerSection).Select(Group)];

    public static void AddTo(SceneObject arena)
    {
        var material = Material.Unlit().Unfogged();
        var crowd = arena.AddChild("Crowd");
        // For i = 10 this takes mesh 1 and section 3, at 45 degrees. The position stays at the
        // origin, because Cheering overwrites it with nothing but a height.
        for (var i = 0; i < Sections * GroupsPerSection; i++)
            crowd.AddScenery("Fans", Groups[i % Groups.Length], material, yaw: i / GroupsPerSection * 360f / Sections);
        crowd.Add(new Cheering());

        // A child of the arena and not of the crowd, or Cheering would make it hop and lose its
        // height.
        arena.AddChild("Camera flashes", new(0, Seat(2).Y, 0)).Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Rate = 45,
            Radius = Seat(1).Z,
            Spread = (78, 90),
            Speed = 0,
            Lifetime = 0.25f,
            Size = (0.6f, 1.1f),
            SizeOverLife = [0.3f, 1, 0],
            Sprite = ParticleSprites.Sparkle,
        });
    }

    /// <summary>Every third seat of a section, along diagonals. The higher rows are further out of the light.</summary>
    private static Mesh Group(int number) => Mesh.Deferred(mesh =>
    {
        var variety = new Variety((uint)number + 1);
        for (var row = 0; row < Rows; row++)
        {
            // Group 4 takes seats 1 and 4 in row 0, seat 2 in row 1, and seats 0 and 3 in row 2.
            for (var seat = (number + row) % GroupsPerSection; seat < SeatsPerRow; seat += GroupsPerSection)
            {
                // A seat is 3 degrees wide and odd rows shift by half of one. Seat 4 then lies at
                // 13.5, give or take 0.36, still within the section's 15.
                var heading = (seat + row % 2 * 0.5f + variety.Between(-0.12f, 0.12f)) * 360 / Sections / SeatsPerRow;
                var turn = new Vector3(0, heading, 0);
                mesh.Add(Fan(variety, dimming: 0.32f + 0.07f * row), Rotations.Euler(turn).Rotate(Seat(row)), turn);
            }
        }
    });

    private static Mesh Fan(Variety variety, float dimming)
    {
        // The same head shape serves twice: the face sits 0.11 lower and nearer the viewer, which
        // leaves a rim of hair on top.
        var (shirt, skin, hair) = (Pick(Shirts), Pick(Skins), Pick(Hair));
        var fan = new MeshBuilder()
            .Polygon(Body, Coat.Gradient(Night, shirt))
            .Polygon(Head, hair, new(0, 1, -0.02f))
            .Polygon(Head, skin, new(0, 0.89f, -0.04f))
            .Polygon(Grin, Night, new(0, 0.82f, -0.06f))
            .Mirrored(eye => eye.Quad(new(0.06f, 0.09f), Night, new(0.11f, 0.95f, -0.06f)));
        if (variety.Below(2) == 0)
        {
            var arm = Coat.Gradient(shirt, skin);
            fan.Mirrored(side => side.Quad(new(0.14f, 0.66f), arm, new(0.39f, 0.82f, 0.02f), new(0, 0, -16)));
        }

        return fan.Build();

        Color Pick(uint[] colors) => Color.Lerp(Color.Hex(variety.OneOf(colors)), Night, dimming);
    }
}
