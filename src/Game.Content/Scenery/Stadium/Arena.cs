using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The round, open arena in which duels are fought at night. It is kept dark, so that the duel stands out.</summary>
public static class Arena
{
    private static readonly Color Pitch = Color.Hex(0x191550);
    private static readonly Color Pool = Color.Hex(0x4636B8);
    private static readonly Color Riser = Color.Hex(0x1A1546);
    private static readonly Color Tread = Color.Hex(0x2E2672);

    public static void Build(SceneObject arena)
    {
        arena.Transform.LocalPosition = Centre;
        var glowing = Material.Unlit().Unfogged();
        arena.AddScenery("Floor", Floor(), glowing);
        arena.AddScenery("Stands", Stands(), glowing);
        Crowd.AddTo(arena);
        Floodlights.AddTo(arena);
    }

    private static Mesh Floor() => new MeshBuilder(Detail.Sides(2 * Sections))
        .Disc(Radius + 1, Coat.By(point => Color.Lerp(Pool, Pitch, point.Length() / Radius)))
        .Add(NeonRing(9.5f, Cyan))
        .Add(NeonRing(14, Pink))
        .Around(Sections, ray => ray.Polygon(Outline.Star(4, 0.55f, 0.2f), Pool.Lighter(0.2f), new(0, 0.04f, 11.8f), new(90, 0, 0)))
        .Build();

    /// <summary>A bright line with the glow that it throws on the floor.</summary>
    private static Mesh NeonRing(float radius, Color color)
    {
        const float Glow = 0.9f;
        var paint = Coat.By(point => Color.Lerp(
            Color.Lerp(Pool, Pitch, point.Length() / Radius), color, 0.4f * (1 - MathF.Abs(point.Length() - radius) / Glow)));
        return new MeshBuilder(Detail.Sides(2 * Sections))
            .Lathe([new(radius + Glow, 0.02f), new(radius, 0.02f), new(radius - Glow, 0.02f)], paint)
            .Ring(radius - 0.07f, radius + 0.07f, color.Lighter(0.3f), new(0, 0.05f, 0))
            .Build();
    }

    private static Mesh Stands()
    {
        var mesh = new MeshBuilder(Detail.Sides(2 * Sections));
        for (var row = 0; row < Rows; row++)
        {
            var (seat, below) = (Seat(row), row == 0 ? 0 : Seat(row - 1).Y);
            mesh.Add(Wall(seat.Z - RowDepth / 2, below, seat.Y, Coat.Gradient(Riser, Tread)))
                .Ring(seat.Z - RowDepth / 2, seat.Z + RowDepth / 2, Tread, new(0, seat.Y, 0));
        }

        var back = Seat(Rows);
        var (rim, top) = (back.Z - RowDepth / 2, back.Y + 1.2f);
        var board = 0;
        return mesh
            .Add(Wall(rim, back.Y - RowRise, top, Coat.Gradient(Riser, Pool)))
            .Add(Wall(rim - 0.1f, top - 0.2f, top, Pink))
            .Add(Wall(Radius - 0.1f, BarrierHeight - 0.12f, BarrierHeight, Cyan))
            .Around(Sections, section => section.Add(Board(Neons[board++ % Neons.Count]), new(0, 0.85f, Radius - 0.35f)))
            .Build();
    }

    /// <summary>A ring of wall that faces the middle.</summary>
    private static Mesh Wall(float radius, float bottom, float top, Coat paint) =>
        new MeshBuilder(Detail.Sides(2 * Sections)).Lathe([new(radius, top), new(radius, bottom)], paint).Build();

    private static Mesh Board(Color color)
    {
        var mesh = new MeshBuilder()
            .Polygon(Outline.RoundedRect(3.9f, 1.15f, 0.25f, 2), color)
            .Polygon(Outline.RoundedRect(3.74f, 0.99f, 0.18f, 2), Color.Lerp(Riser, color, 0.22f), new(0, 0, -0.03f));
        for (var i = -1; i <= 1; i++)
            mesh.Polygon(Outline.Star(5, i == 0 ? 0.42f : 0.28f, i == 0 ? 0.19f : 0.13f), color.Lighter(0.3f), new(i, 0, -0.06f));
        return mesh.Build();
    }
}
