/*
 * Builds the floor and the stands as two meshes about the local origin, then gives the same parent
 * to Crowd and Floodlights, so that moving this one object moves the whole arena. Treads, risers
 * and spectators line up because they take their places from ArenaPlan.Seat. Build is the entry
 * point, run when the arena is first shown.
 */
using Engine.Rendering;
using static Game.Content.Scenery.Stadium.ArenaPlan;

namespace Game.Content.Scenery.Stadium;

/// <summary>The round, open arena of the duels. It is kept dark, so that the players stand out.</summary>
public static class Arena
{
    private static readonly Color Pitch = Color.Hex(0x191550);
    private static readonly Color Pool = Color.Hex(0x4636B8);
    private static readonly Color Riser = Color.Hex(0x1A1546);
    private static readonly Color Tread = Color.Hex(0x2E2672);
    private static readonly Detail Round = Detail.Sides(2 * Sections);

    private static readonly Mesh Floor = Mesh.Deferred(mesh =>
    {
        mesh.With(Round)
            .Disc(Radius + 1, Coat.By(FloorColor))
            .Around(Sections, ray => ray
                .Polygon(Outline.Star(4, 0.55f, 0.2f), Pool.Lighter(0.2f), new(0, 0.04f, 11.8f), new(90, 0, 0)));
        AddNeonRing(mesh, 5, Pink);
        AddNeonRing(mesh, 9.5f, Cyan);
        AddNeonRing(mesh, 14, Pink);
    });

    private static readonly Mesh Stands = Mesh.Deferred(mesh =>
    {
        mesh.With(Round);
        for (var row = 0; row < Rows; row++)
        {
            // Each riser starts from the tread below, the first from the floor: row 0 spans 0 to
            // 1.8 at radius 17, row 1 spans 1.8 to 2.65 at 18.3.
            var (seat, below) = (Seat(row), row == 0 ? 0 : Seat(row - 1).Y);
            mesh.Wall(seat.Z - RowDepth / 2, below, seat.Y, Coat.Gradient(Riser, Tread))
                .Ring(seat.Z - RowDepth / 2, seat.Z + RowDepth / 2, Tread, new(0, seat.Y, 0));
        }

        // Seat(Rows) is one past the last row, which puts the rim where the last tread ends: 17 +
        // 6 * 1.3 = 24.8.
        var (rim, top, board) = (Seat(Rows).Z - RowDepth / 2, Seat(Rows).Y + 1.2f, 0);
        mesh.Wall(rim, Seat(Rows - 1).Y, top, Coat.Gradient(Riser, Pool))
            .Wall(rim - 0.1f, top - 0.2f, top, Pink)
            .Wall(Radius - 0.1f, BarrierHeight - 0.12f, BarrierHeight, Cyan)
            .Around(Sections, section => section
                .Group(sign => AddBoard(sign, Neons[board++ % Neons.Count]), at: new(0, 0.85f, Radius - 0.35f)));
    });

    public static void Build(SceneObject arena)
    {
        arena.Transform.LocalPosition = Centre;
        var glowing = Material.Unlit().Unfogged();
        arena.AddScenery("Floor", Floor, glowing);
        arena.AddScenery("Stands", Stands, glowing);
        Crowd.AddTo(arena);
        Floodlights.AddTo(arena);
    }

    /// <summary>The floodlights make a pool of light in the middle.</summary>
    private static Color FloorColor(Vector3 point) => Color.Lerp(Pool, Pitch, point.Length() / Radius);

    /// <summary>A bright line with the glow that it throws on the floor.</summary>
    private static void AddNeonRing(MeshBuilder mesh, float radius, Color color)
    {
        const float Glow = 0.9f;
        // The weight is 0.4 on the line and 0 at 0.9 to either side, where the glow has the
        // floor's own colour and so shows no edge.
        var glow = Coat.By(point =>
            Color.Lerp(FloorColor(point), color, 0.4f * (1 - MathF.Abs(point.Length() - radius) / Glow)));
        mesh.Lathe([new(radius + Glow, 0.02f), new(radius, 0.02f), new(radius - Glow, 0.02f)], glow)
            .Ring(radius - 0.07f, radius + 0.07f, color.Lighter(0.3f), new(0, 0.05f, 0));
    }

    /// <summary>A ring of wall that faces the middle.</summary>
    private static MeshBuilder Wall(this MeshBuilder mesh, float radius, float bottom, float top, Coat paint) =>
        mesh.Lathe([new(radius, top), new(radius, bottom)], paint);

    /// <summary>
    /// Layers step along -Z, towards the middle of the arena, so that each is drawn in front of the
    /// last.
    /// </summary>
    private static void AddBoard(MeshBuilder mesh, Color neon) => mesh
        .Polygon(Outline.RoundedRect(3.9f, 1.15f, 0.25f, 2), neon)
        .Polygon(Outline.RoundedRect(3.74f, 0.99f, 0.18f, 2), Color.Lerp(Riser, neon, 0.22f), new(0, 0, -0.03f))
        .Polygon(Outline.Star(5, 0.42f, 0.19f), neon.Lighter(0.3f), new(0, 0, -0.06f))
        .Mirrored(side => side.Polygon(Outline.Star(5, 0.28f, 0.13f), neon.Lighter(0.3f), new(1, 0, -0.06f)));
}
