using Engine.Animation;

namespace Game.Content.Athletes;

/// <summary>
/// Bends the arms and legs to follow the hips, hands and feet, which are all that clips have to place.
/// </summary>
public sealed class Skeleton : Behaviour
{
    public static readonly Channel LeftHand = Channel.Of((Skeleton s) => s.leftHand, (s, at) => s.leftHand = at);
    public static readonly Channel RightHand = Channel.Of((Skeleton s) => s.rightHand, (s, at) => s.rightHand = at);

    public required Transform hips, leftFoot, rightFoot;
    public required Limb leftArm, rightArm, leftLeg, rightLeg;
    public Vector3 leftHand = Dribbling.High.LeftHand;
    public Vector3 rightHand = Dribbling.High.RightHand;

    public void Bend()
    {
        leftArm.Reach(hips, leftHand);
        rightArm.Reach(hips, rightHand);
        leftLeg.Reach(hips, leftFoot.LocalPosition);
        rightLeg.Reach(hips, rightFoot.LocalPosition);
    }

    protected override void OnLateUpdate() => Bend();
}
