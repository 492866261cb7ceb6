using Engine.Rendering;

namespace Game.Content.Blocks.Hoops;

/// <summary>What holds a hoop up.</summary>
public static class Posts
{
    /// <summary>How far behind its board a post stands.</summary>
    private const float Neck = 0.6f;

    /// <summary>A padded post that bends forward to the board.</summary>
    public static void Gooseneck(MeshBuilder mesh, Hoop hoop, Color accent)
    {
        var (top, z) = (hoop.Height + hoop.BoardCentre.Y, hoop.BoardCentre.Z + Neck);
        Vector3[] post =
        [
            new(0, 0, z), new(0, top - 0.5f, z), new(0, top - 0.15f, z - 0.13f),
            new(0, top, z - 0.4f), new(0, top, z - 0.56f),
        ];
        mesh.With(Detail.Sides(8)).Tube(post, 0.11f, Paints.Steel);
        Padding(mesh, new(0, 0, z), MathF.Min(1.3f, hoop.Height / 2), accent);
    }

    /// <summary>How far beyond the rim an upright stands that touches the back of the board.</summary>
    public static float MastLine(Hoop hoop) => hoop.BoardCentre.Z + 0.2f;

    /// <summary>Stands a hoop on a straight mast that goes wherever the hoop does.</summary>
    public static Court OnMast(this Court court, Hoop hoop)
    {
        var foot = new Vector3(0, -hoop.Height, MastLine(hoop));
        var mast = Mesh.Deferred(mesh => Padding(mesh, foot, 1, court.Accent)
            .Rod(foot, foot with { Y = hoop.BoardCentre.Y }, 0.12f, Paints.Steel)
            .Cone(0.55f, 0.3f, court.Accent, foot + new Vector3(0, 0.2f, 0), topRadius: 0.4f));
        court.Hanging(hoop).Root.Transform.Find("Hoop")!.SceneObject.AddMesh("Mast", mast, Paints.Matt);
        return court;
    }

    /// <summary>The cushion round the foot of a post.</summary>
    public static MeshBuilder Padding(MeshBuilder mesh, Vector3 foot, float height, Color accent) => mesh
        .With(Detail.Sides(10))
        .Lathe([new(0.42f, 0), new(0.38f, 0.14f), new(0.2f, 0.16f)], Color.White, foot)
        .Lathe([new(0.25f, 0.14f), new(0.25f, height - 0.1f), new(0.2f, height), new(0, height)], accent, foot);
}
