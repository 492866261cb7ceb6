using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>The shapes from which outfits are cut. Yaw is degrees round from the front, and pitch degrees up.</summary>
public static class Tailoring
{
    /// <summary>A torso's depth over its width.</summary>
    private const float Slimness = 0.84f;

    private static readonly Color Blush = Color.Hex(0xFF6F91);
    private static readonly Detail Smooth = Detail.Sides(20);

    /// <summary>The radius of a torso at each height above the hips.</summary>
    private static readonly Vector2[] Profile =
    [
        new(0, -0.15f), new(0.18f, -0.12f), new(0.27f, -0.04f), new(0.295f, 0.08f), new(0.29f, 0.26f),
        new(0.268f, 0.43f), new(0.21f, 0.54f), new(0.1f, 0.6f),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A piece of a limb, hanging down from its joint.</summary>
        public MeshBuilder Bone(float length, float top, float bottom, Coat paint) => mesh.With(Detail.Sides(8))
            .Dome(new(top), paint)
            .Lathe([new(bottom * 0.5f, -length - bottom * 0.92f), new(bottom, -length - 0.02f), new(top, 0)], paint);

        public MeshBuilder Skull(Coat paint, Detail? detail = null) =>
            mesh.Group(skull => skull.With(detail ?? Smooth).Sphere(Build.HeadRadius, paint));

        /// <summary>A person's head, with ears, a nose and rosy cheeks.</summary>
        public MeshBuilder Person(Color skin, Detail? detail = null) => mesh.Skull(skin, detail).Cheeks(skin)
            .OnHead(0, -13, nose => nose.Spot(0.04f, 0.03f, skin * Color.Hex(0xFFDCD0), depth: 0.04f))
            .Mirrored(side => side.OnHead(90, -7, ear => ear.Spot(0.06f, 0.07f, skin, depth: 0.075f)));

        public MeshBuilder Cheeks(Color skin) => mesh.Mirrored(side =>
            side.OnHead(38, -18, cheek => cheek.Spot(0.062f, 0.042f, Color.Lerp(skin, Blush, 0.42f), depth: 0.016f)));

        /// <summary>A shell over the head, so many degrees each way from a crown that is tipped back.</summary>
        public MeshBuilder Cap(
            Coat paint, float degrees = 92, float tipped = 34, float radius = 0.425f, Detail? detail = null) =>
            mesh.Group(cap => cap.With(detail ?? Smooth)
                .Dome(new(radius), paint, turn: new(-tipped, 0, 0), degrees: degrees));

        /// <summary>A shell all round the head but for the face, with a rolled edge.</summary>
        public MeshBuilder Hood(Coat paint, Coat edge, float radius = 0.46f, float opening = 50)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(opening));
            return mesh.Cap(paint, 180 - opening, tipped: 84, radius)
                .Group(hood => hood.Hoop(radius * sin - 0.02f, 0.05f, edge, radius * cos - 0.01f), turn: new(96, 0, 0));
        }

        /// <summary>A band about Y at a height, with fewer triangles than a torus.</summary>
        public MeshBuilder Hoop(float radius, float thickness, Coat paint, float height = 0) => mesh.Group(hoop => hoop
            .With(radius > 0.25f ? Smooth : Detail.Sides(12))
            .Lathe(
                [
                    new(radius - thickness, -thickness), new(radius + thickness * 0.8f, -thickness * 0.7f),
                    new(radius + thickness * 0.7f, thickness * 0.7f), new(radius - thickness, thickness),
                ],
                paint, at: new(0, height, 0)));

        /// <summary>Puts shapes on the head's surface, with their +Z pointing out of it.</summary>
        public MeshBuilder OnHead(
            float yaw, float pitch, Action<MeshBuilder> shapes, float radius = Build.HeadRadius) =>
            mesh.Group(turned => turned.Group(shapes, at: new(0, 0, radius - 0.004f)), turn: new(-pitch, yaw, 0));

        /// <summary>Puts shapes on the torso's surface, with their +Z pointing out of it.</summary>
        public MeshBuilder OnTorso(float yaw, float height, Action<MeshBuilder> shapes)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
            var radius = Girth(height);
            return mesh.Group(shapes, at: new(sin * radius, height, cos * radius * Slimness), turn: new(0, yaw, 0));
        }

        public MeshBuilder Trunk(Coat paint) => mesh.Girdle(Profile, paint);

        /// <summary>A layer round the torso between two heights, or round the front part of it.</summary>
        public MeshBuilder Band(float from, float to, Coat paint, float thickness = 0.012f, float degrees = 360)
        {
            float[] heights = [from, .. Profile.Select(point => point.Y).Where(y => y > from && y < to), to];
            var outside = heights.Select(y => new Vector2(Girth(y) + thickness, y));
            return mesh.Girdle([.. outside, new(Girth(to) - 0.01f, to)], paint, degrees);
        }

        public MeshBuilder Belt(Color strap, Color buckle) => mesh.Band(0.05f, 0.14f, strap, thickness: 0.024f)
            .OnTorso(0, 0.095f, front => front.Box(new(0.13f, 0.115f, 0.07f), buckle));

        public MeshBuilder Belly(Color color) => mesh.Group(belly => belly.With(Smooth)
            .Dome(new(0.225f, 0.13f, 0.25f), color, at: new(0, 0.2f, 0.17f), turn: new(88, 0, 0)));

        /// <summary>A profile turned about Y and flattened as a torso is: a skirt, a robe.</summary>
        public MeshBuilder Girdle(Vector2[] profile, Coat paint, float degrees = 360) => mesh.Group(
            round => round.With(Detail.Sides(16)).Lathe(profile, paint, degrees: degrees), scale: new(1, 1, Slimness));

        /// <summary>Hangs from the shoulders, for <c>Tail</c>.</summary>
        public MeshBuilder Cape(Color outside, Color hem, Mesh emblem) => mesh.Group(
            cape => cape.With(Detail.Sides(16))
                .Lathe([new(0.46f, -0.55f), new(0.35f, 0.1f), new(0.22f, 0.29f)], outside, degrees: 140)
                .Lathe([new(0.21f, 0.29f), new(0.34f, 0.1f), new(0.45f, -0.55f)], outside.Darker(0.3f), degrees: 140)
                .Add(emblem, at: new(0, -0.2f, 0.4f), turn: new(-10, 0, 0), scale: new(0.28f), paint: hem)
                .Torus(0.455f, 0.04f, hem, at: new(0, -0.55f, 0), degrees: 140),
            at: new(0, 0, 0.17f), turn: new(0, 180, 0));

        /// <summary>A low blister that faces +Z: an eye, a button, a patch. The sizes are radii.</summary>
        public MeshBuilder Spot(float width, float height, Coat paint, Vector3 at = default, float depth = 0.022f) =>
            mesh.Group(spot => spot.With(Detail.Sides(MathF.Max(width, height) > 0.07f ? 12 : 8))
                .Dome(new(width, depth, height), paint, at, turn: new(90, 0, 0)));

        /// <summary>
        /// A drawn line across X that follows the head's curve. Its middle sags, or arches below zero.
        /// </summary>
        public MeshBuilder Stroke(float halfWidth, float sag, float thickness, Color color, float tilt = 0)
        {
            Vector3[] path =
            [
                .. ((float[])[-1, -0.58f, 0, 0.58f, 1]).Select(along => new Vector3(
                    halfWidth * along,
                    sag * (along * along - 0.55f),
                    0.008f - MathF.Pow(halfWidth * along, 2) / (2 * Build.HeadRadius))),
            ];
            return mesh.Group(line => line.With(Detail.Sides(3)).Tube(path, thickness, color), turn: new(0, 0, tilt));
        }

        /// <summary>A cone from the middle of its base to its tip: a horn, a tooth, a pointed ear.</summary>
        public MeshBuilder Spike(Vector3 from, Vector3 to, float radius, Coat paint) =>
            mesh.Tube([from, to], radius, paint, endRadius: radius * 0.12f);

        public MeshBuilder Star(float radius, Coat paint, Vector3 at = default) =>
            mesh.Extrude(Outline.Star(5, radius, radius * 0.5f), 0.04f, paint, at);
    }

    private static float Girth(float height)
    {
        var above = Math.Max(1, Array.FindIndex(Profile, point => point.Y >= height));
        var (low, high) = (Profile[above - 1], Profile[above]);
        return Maths.Lerp(low.X, high.X, Maths.InverseLerp(low.Y, high.Y, height));
    }
}
