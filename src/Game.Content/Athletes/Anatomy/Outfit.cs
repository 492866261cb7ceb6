using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>
/// What a body looks like. A subclass models the head and the torso and colours the limbs; each mesh is made at its
/// first draw, so an outfit that nobody sees costs next to nothing.
/// </summary>
public abstract class Outfit
{
    protected Outfit()
    {
        HeadMesh = Mesh.Deferred(mesh => mesh.Group(Head, at: Build.HeadCentre));
        TorsoMesh = Mesh.Deferred(Torso);
        TailMesh = Mesh.Deferred(Tail);
        UpperArmMesh = Mesh.Deferred(UpperArm);
        ForearmMesh = Mesh.Deferred(Forearm);
        ThighMesh = Mesh.Deferred(Thigh);
        ShinMesh = Mesh.Deferred(Shin);
        FootMesh = Mesh.Deferred(Foot);
    }

    public Mesh HeadMesh { get; }
    public Mesh TorsoMesh { get; }
    public Mesh TailMesh { get; }
    public Mesh UpperArmMesh { get; }
    public Mesh ForearmMesh { get; }
    public Mesh ThighMesh { get; }
    public Mesh ShinMesh { get; }
    public Mesh FootMesh { get; }

    public virtual Material Finish => Finishes.Cloth;

    public virtual Features Features => Features.Human;

    protected abstract Arms Arms { get; }

    protected abstract Legs Legs { get; }

    /// <summary>Around the middle of the head, looking along +Z.</summary>
    protected abstract void Head(MeshBuilder head);

    /// <summary>Upwards from the hips.</summary>
    protected abstract void Torso(MeshBuilder torso);

    /// <summary>Whatever swings from the middle of the back: a tail, a cape, wings.</summary>
    protected virtual void Tail(MeshBuilder tail)
    {
    }

    protected virtual void UpperArm(MeshBuilder arm) => arm.Bone(Build.UpperArm, 0.108f, 0.092f, Arms.Upper);

    protected virtual void Forearm(MeshBuilder arm)
    {
        arm.Bone(Build.Forearm, 0.092f, 0.08f, Arms.Lower)
            .With(Detail.Sides(10)).Sphere(0.118f, Arms.Hand, at: new(0, -Build.Forearm, 0));
        if (Arms.Cuff is { } cuff)
            arm.With(Detail.Sides(8)).Cylinder(0.11f, 0.08f, cuff, at: new(0, 0.125f - Build.Forearm, 0));
    }

    protected virtual void Thigh(MeshBuilder leg) => leg.Bone(Build.Thigh, 0.145f, 0.125f, Legs.Upper);

    protected virtual void Shin(MeshBuilder leg)
    {
        leg.Bone(Build.Shin, 0.104f, 0.088f, Legs.Lower);
        if (Legs.Sock is { } sock)
            leg.Cylinder(0.108f, 0.11f, sock, at: new(0, 0.075f - Build.Shin, 0));
    }

    /// <summary>Around the ankle.</summary>
    protected virtual void Foot(MeshBuilder foot) => foot.With(Detail.Sides(12))
        .Dome(new(0.135f, 0.16f, 0.21f), Legs.Shoe, at: new(0, -0.07f, 0.055f))
        .Group(
            sole => sole.Cylinder(0.142f, 0.055f, Legs.Sole ?? Legs.Shoe.Darker(0.2f)),
            at: new(0, 0.0275f - Build.Ankle.Y, 0.055f), scale: new(1, 1, 1.54f));
}

/// <summary>The colours of an outfit's arms.</summary>
public readonly record struct Arms(Color Upper, Color Lower, Color Hand, Color? Cuff = null);

/// <summary>The colours of an outfit's legs.</summary>
public readonly record struct Legs(Color Upper, Color Lower, Color Shoe, Color? Sole = null, Color? Sock = null);
