namespace Engine.Animation;

/// <summary>The course of one value of one object through a clip.</summary>
/// <param name="FromRest">The keys are added to the value's rest instead of replacing it.</param>
internal sealed record Track(string Path, Channel Channel, Curve Curve, bool FromRest)
{
    public Vector4 At(float time, Vector4 rest)
    {
        var value = Curve.At(time);
        if (Channel != Channel.Rotation)
            return FromRest ? rest + value : value;

        // Keys are Euler angles, so that one track can make whole turns.
        var rotation = Rotations.Euler(value.AsVector3());
        return (FromRest ? rest.AsQuaternion() * rotation : rotation).AsVector4();
    }
}

/// <summary>A call that a clip makes on the animated object when it passes a time.</summary>
internal sealed record Cue(float Time, Action<SceneObject> Call);
