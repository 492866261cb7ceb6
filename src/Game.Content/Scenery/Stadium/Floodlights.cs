using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The masts on the arena's rim, each with its glare, and the searchlights that sweep the sky between them.</summary>
public static class Floodlights
{
    private const int Masts = 12;
    private const float MastHeight = 3.6f;

    private static readonly Color Frame = Color.Hex(0x3A3585);
    private static readonly Color Lamp = Color.Hex(0xFFFBE6);

    public static void AddTo(SceneObject arena)
    {
        var (mast, beam, foot) = (Mast(), Beam(), Seat(Rows));
        var (solid, light) = (Material.Unlit().Unfogged(), Material.Additive().Unfogged());
        for (var i = 0; i < Masts; i++)
        {
            var heading = 360f * i / Masts + 2;
            arena.AddScenery("Floodlight", mast, solid, OnRim(heading), heading).SceneObject
                .AddChild("Glare", new(0, MastHeight, -0.8f))
                .Add(new SpriteRenderer { Sprite = ParticleSprites.Glow, Size = new(8, 6), Material = light, Color = Color.Hex(0x8F9BE0) });

            var searchlight = arena.AddScenery("Searchlight", beam, light, OnRim(heading + 180f / Masts), i * 100);
            searchlight.Color = Neons[i % 2];
            searchlight.SceneObject.Add(new TurnAroundScript { turnSpeed = i % 2 == 0 ? 35 : -28 });
        }

        Vector3 OnRim(float heading) => Rotations.Euler(0, heading, 0).Rotate(foot + Vector3.UnitZ);
    }

    private static Mesh Mast()
    {
        var mesh = new MeshBuilder()
            .Mirrored(leg => leg.Box(new(0.2f, MastHeight, 0.2f), Frame, new(0.6f, MastHeight / 2, 0.2f)))
            .Extrude(Outline.RoundedRect(3.3f, 1.8f, 0.3f, 2), 0.3f, Frame, new(0, MastHeight, 0));
        for (var i = 0; i < 8; i++)
            mesh.Polygon(SceneryPieces.Circle(0.31f, 10), Lamp, new((i % 4 - 1.5f) * 0.76f, MastHeight + (i / 4 - 0.5f) * 0.76f, -0.2f));
        return mesh.Build();
    }

    private static Mesh Beam() => new MeshBuilder(Detail.Sides(6))
        .Lathe([new(0.12f, 0), new(1.3f, 20)], Coat.Gradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)), turn: new(24, 0, 0))
        .Build();
}
