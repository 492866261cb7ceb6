using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The spectators: cut-outs that face the middle, in a few groups to a section so that they move apart.</summary>
public static class Crowd
{
    private const int GroupsPerSection = 3;
    private const int SeatsPerRow = 5;

    /// <summary>Sections repeat after this many.</summary>
    private const int Patterns = 3;

    private static readonly Color Night = Color.Hex(0x241C66);
    private static readonly uint[] Shirts = [0xFF5D7E, 0x3FC8FF, 0xFFC94D, 0x8F6BFF, 0x45DDA8, 0xF2F0FF];
    private static readonly uint[] Skins = [0xFFD2B0, 0xF0B184, 0xC98A5E, 0x96603F];
    private static readonly uint[] Hair = [0x2B2033, 0x5C3626, 0xE8B552];
    private static readonly Vector2[] Head = SceneryPieces.Circle(0.27f, 10);
    private static readonly Vector2[] Body = [new(-0.3f, -0.5f), new(0.3f, -0.5f), new(0.32f, 0.5f), new(0.18f, 0.68f), new(-0.18f, 0.68f), new(-0.32f, 0.5f)];

    public static void AddTo(SceneObject arena)
    {
        var variety = new Variety(2);
        var patterns = Enumerable.Range(0, Patterns).Select(_ => Section(variety)).ToArray();
        var material = Material.Unlit().Unfogged();
        var crowd = arena.AddChild("Crowd");
        for (var section = 0; section < Sections; section++)
        {
            foreach (var group in patterns[section % Patterns])
                crowd.AddScenery("Fans", group, material, yaw: 360f * section / Sections);
        }

        crowd.Add(new Cheering());
        var flashes = new ParticleEmitter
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
        };
        arena.AddChild("Camera flashes", new(0, Seat(2).Y, 0)).Add(flashes);
    }

    private static Mesh[] Section(Variety variety)
    {
        var groups = Enumerable.Range(0, GroupsPerSection).Select(_ => new MeshBuilder()).ToArray();
        for (var row = 0; row < Rows; row++)
        {
            for (var seat = 0; seat < SeatsPerRow; seat++)
            {
                var heading = (seat + row % 2 * 0.5f + variety.Between(-0.12f, 0.12f)) * 360 / Sections / SeatsPerRow;
                var (place, dimming) = (Seat(row), 0.3f + 0.07f * row);
                groups[(seat + row) % GroupsPerSection]
                    .Group(fan => fan.Add(Fan(variety, dimming), place), turn: new(0, heading, 0));
            }
        }

        return [.. groups.Select(group => group.Build())];
    }

    private static Mesh Fan(Variety variety, float dimming)
    {
        var (shirt, skin, hair) = (Pick(Shirts), Pick(Skins), Pick(Hair));
        var fan = new MeshBuilder()
            .Polygon(Body, Coat.Gradient(Night, shirt))
            .Polygon(Head, hair, new(0, 0.98f, -0.02f))
            .Polygon(Head, skin, new(0, 0.89f, -0.04f))
            .Mirrored(eye => eye.Quad(new(0.06f, 0.09f), Night, new(0.1f, 0.92f, -0.06f)));
        if (variety.Below(2) == 0)
            fan.Mirrored(arm => arm.Quad(new(0.13f, 0.66f), Coat.Gradient(shirt, skin), new(0.37f, 0.82f, 0.02f), new(0, 0, -16)));
        return fan.Build();

        Color Pick(uint[] colors) => Color.Lerp(Color.Hex(variety.OneOf(colors)), Night, dimming);
    }
}
