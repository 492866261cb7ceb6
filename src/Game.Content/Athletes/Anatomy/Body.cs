using Engine.Animation;
using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>
/// Puts the jointed body together in an outfit. The constants are the paths by which clips find its parts.
/// </summary>
public static class Body
{
    /// <summary>Squashes and pops everything below it, whatever the pose.</summary>
    public const string Spring = "Spring";

    public const string Figure = $"{Spring}/Figure";
    public const string Hips = $"{Figure}/Hips";
    public const string Head = $"{Hips}/Neck/Head";
    public const string Tail = $"{Hips}/Tail";
    public const string LeftFoot = $"{Figure}/LeftFoot";
    public const string RightFoot = $"{Figure}/RightFoot";

    /// <summary>Carries the picture of the ball.</summary>
    public const string BallInHand = "BallAnimator";

    /// <summary>Holds a skin's level effects.</summary>
    public const string Effects = "Effects";

    /// <summary>A model with empty hands, whose animator has yet to be given a controller.</summary>
    public static SceneObject Model(string name, Outfit outfit)
    {
        var model = new SceneObject(name).With(new Animator());
        var figure = model.AddChild(Spring).With(new Animator { Controller = Bounces.Controller }).AddChild("Figure");
        var hips = figure.AddMesh("Hips", outfit.TorsoMesh, outfit.Finish, Build.Hips);
        var head = hips.AddChild("Neck", Build.Neck).With(new Gaze()).AddMesh("Head", outfit.HeadMesh, outfit.Finish);
        head.Transform.LocalScale = new(Build.HeadScale);
        hips.AddMesh("Tail", outfit.TailMesh, outfit.Finish, Build.Back);
        var features = head.Add(new MeshRenderer(outfit.Features.For(Mood.Cheerful), Features.Paint));
        features.CastsShadows = false;

        var skeleton = new Skeleton
        {
            hips = hips.Transform,
            leftFoot = Part("LeftFoot", outfit.FootMesh, Build.Ankle.Mirrored()),
            rightFoot = Part("RightFoot", outfit.FootMesh, Build.Ankle),
            leftArm = Arm(side: -1),
            rightArm = Arm(side: 1),
            leftLeg = Leg(side: -1),
            rightLeg = Leg(side: 1),
        };
        skeleton.Bend();
        return model.With(skeleton, new Face { features = outfit.Features, shown = features });

        Limb Arm(int side) => new(
            Part("UpperArm", outfit.UpperArmMesh), Part("Forearm", outfit.ForearmMesh),
            Build.Shoulder * new Vector3(side, 1, 1), new(Build.UpperArm, Build.Forearm), new(side, -0.2f, -0.7f));

        Limb Leg(int side) => new(
            Part("Thigh", outfit.ThighMesh), Part("Shin", outfit.ShinMesh),
            Build.HipJoint * new Vector3(side, 1, 1), new(Build.Thigh, Build.Shin), new(side * 0.3f, 0, 1));

        Transform Part(string part, Mesh mesh, Vector3 at = default) =>
            figure.AddMesh(part, mesh, outfit.Finish, at).Transform;
    }
}
