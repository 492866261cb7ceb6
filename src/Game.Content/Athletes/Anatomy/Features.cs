using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>The eyes, brows and mouth of one kind of face, as a mesh for each mood.</summary>
public sealed class Features
{
    private readonly Mesh[] meshes;

    public Features() => meshes =
    [
        .. Enum.GetValues<Mood>().Select(mood =>
            Mesh.Deferred(mesh => mesh.Group(face => Draw(face, mood), at: Build.HeadCentre))),
    ];

    /// <summary>Unlit, so that a face can be read in the shade too.</summary>
    public static Material Paint { get; } = Material.Unlit();

    public static Features Human { get; } = new();

    /// <summary>For a face whose mouth is behind a beard or a mask.</summary>
    public static Features Covered { get; } = new() { HasMouth = false };

    public Color Ink { get; init; } = Dye.Ink;
    public float EyeSize { get; init; } = 1;

    /// <summary>The right eye's yaw and pitch, and its distance from the middle of the head.</summary>
    public Vector3 Eye { get; init; } = new(21, 0, Build.HeadRadius);

    /// <summary>The mouth's pitch, and its distance from the middle of the head.</summary>
    public Vector2 Mouth { get; init; } = new(-24, Build.HeadRadius);

    public float MouthWidth { get; init; } = 0.085f;
    public bool HasMouth { get; init; } = true;
    public bool HasBrows { get; init; } = true;

    public Mesh For(Mood mood) => meshes[(int)mood];

    private void Draw(MeshBuilder face, Mood mood)
    {
        face.Mirrored(side => side.OnHead(Eye.X, Eye.Y, eye => DrawEye(eye, mood), Eye.Z));
        if (mood is Mood.Cheerful or Mood.Determined or Mood.Glum)
        {
            // Not mirrored: both eyes catch the same light.
            foreach (var yaw in (float[])[-Eye.X, Eye.X])
                face.OnHead(yaw, Eye.Y, eye => eye.Group(Glint, scale: new(EyeSize, EyeSize, 1)), Eye.Z);
        }

        if (HasBrows)
        {
            var (height, tilt) = mood switch { Mood.Determined => (13, 20), Mood.Glum => (16, -22), _ => (18, -6) };
            face.Mirrored(side =>
                side.OnHead(Eye.X, Eye.Y + height, brow => brow.Stroke(0.052f, -0.012f, 0.014f, Ink, tilt), Eye.Z));
        }

        if (HasMouth)
            face.OnHead(0, Mouth.X, mouth => DrawMouth(mouth, mood), Mouth.Y);
    }

    /// <summary>The lower half of an ellipse.</summary>
    private static Vector2[] Grin(float halfWidth, float depth) =>
        [.. Enumerable.Range(0, 9).Select(i => Vector2.Create(halfWidth, -depth) * Round(i / 8f))];

    private static Vector2 Round(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));

    private static void Glint(MeshBuilder eye) =>
        eye.Spot(0.021f, 0.024f, Color.White, at: new(0.014f, 0.026f, 0.021f), depth: 0.01f);

    private MeshBuilder DrawEye(MeshBuilder eye, Mood mood) => mood switch
    {
        Mood.Blinking => eye.Stroke(0.056f * EyeSize, 0.02f, 0.016f, Ink),
        Mood.Overjoyed => eye.Stroke(0.058f * EyeSize, -0.05f, 0.019f, Ink),
        _ => eye.Spot(0.055f * EyeSize, (mood == Mood.Cheerful ? 0.08f : 0.071f) * EyeSize, Ink, depth: 0.026f),
    };

    private MeshBuilder DrawMouth(MeshBuilder mouth, Mood mood) => mood switch
    {
        Mood.Overjoyed => mouth
            .Extrude(Grin(MouthWidth * 1.25f, 0.125f), 0.03f, Color.Hex(0x6B1837), at: new(0, 0.035f, 0))
            .Extrude(Grin(MouthWidth, 0.03f), 0.03f, Color.White, at: new(0, 0.029f, 0.004f))
            .Spot(MouthWidth * 0.62f, 0.028f, Dye.Pink, at: new(0, -0.055f, 0.014f), depth: 0.008f),
        Mood.Determined => mouth.Spot(0.036f, 0.03f, Ink),
        Mood.Glum => mouth.Stroke(MouthWidth * 0.8f, -0.036f, 0.016f, Ink),
        _ => mouth.Stroke(MouthWidth, 0.042f, 0.016f, Ink),
    };
}
