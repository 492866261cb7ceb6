/*
 * Sets twelve lamp masts around the back of the stands, with a coloured searchlight halfway
 * between each pair. AddTo walks the circle and OnRim turns a heading into a place, while the same
 * heading as yaw keeps a mast's lamps, on its -Z side, towards the middle. Masts share one mesh
 * and material, as do the beams, so only renderer colour and turning speed set the beams apart.
 */
using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The masts on the arena's rim, and the searchlights that sweep the sky between them.</summary>
public static class Floodlights
{
    private const int Masts = 12;
    private const float MastHeight = 3.6f;
    private const float LampPitch = 0.76f;

    private static readonly Color Frame = Color.Hex(0x3A3585);
    private static readonly Color Lamp = Color.Hex(0xFFFBE6);
    private static readonly Color Glare = Color.Hex(0x8F9BE0);

    private static readonly Mesh Mast = Mesh.Deferred(mesh =>
    {
        mesh.Mirrored(leg => leg.Box(new(0.2f, MastHeight, 0.2f), Frame, new(0.6f, MastHeight / 2, 0.2f)))
            .Extrude(Outline.RoundedRect(3.3f, 1.8f, 0.3f, 2), 0.3f, Frame, new(0, MastHeight, 0));
        for (var i = 0; i < 8; i++)
        {
            // Integer division splits eight lamps into two rows of four: lamp 5 lies at x = -0.38,
            // y = 3.98. The spacing of 0.76 exceeds a lamp's width of 0.62, so they never overlap.
            var place = new Vector3((i % 4 - 1.5f) * LampPitch, MastHeight + (i / 4 - 0.5f) * LampPitch, -0.2f);
            mesh.Polygon(SceneryPieces.Circle(0.31f, 10), Lamp, place);
        }
    });

    /// <summary>Faint cones inside one another add up to a beam with a soft edge.</summary>
    private static readonly Mesh Beam = Mesh.Deferred(mesh =>
    {
        // White leaves the hue to each renderer. The tilt of 24 degrees is part of the mesh, so
        // turning the object swings the beam around the sky.
        var fading = Coat.Gradient(Color.White.WithAlpha(0.13f), Color.White.WithAlpha(0));
        foreach (var width in (float[])[0.5f, 1, 1.5f])
            mesh.With(Detail.Sides(6)).Lathe([new(0.1f * width, 0), new(width, 15)], fading, turn: new(24, 0, 0));
    });

    public static void AddTo(SceneObject arena)
    {
        var (solid, light) = (Material.Unlit().Unfogged(), Material.Additive().Unfogged());
        for (var i = 0; i < Masts; i++)
        {
            var heading = 360f * i / Masts + 2;
            arena.AddScenery("Floodlight", Mast, solid, OnRim(heading), heading).SceneObject
                .AddChild("Glare", new(0, MastHeight, -0.8f))
                .Add(new SpriteRenderer
                {
                    Sprite = ParticleSprites.Glow,
                    Size = new(8, 6),
                    Material = light,
                    Color = Glare,
                });

            // The yaw of i * 100 only staggers the starting directions; neighbours then turn
            // opposite ways.
            var searchlight = arena.AddScenery("Searchlight", Beam, light, OnRim(heading + 180f / Masts), i * 100);
            searchlight.Color = Neons[i % 2];
            searchlight.SceneObject.Add(new TurnAroundScript { turnSpeed = i % 2 == 0 ? 35 : -28 });
        }
    }

    /// <summary>
    /// One unit behind row 6 gives radius 26.45 and height 6.9, so the back wall, whose top is at
    /// 8.1, hides a mast's foot.
    /// </summary>
    private static Vector3 OnRim(float heading) => Rotations.Euler(0, heading, 0).Rotate(Seat(Rows) + Vector3.UnitZ);
}
