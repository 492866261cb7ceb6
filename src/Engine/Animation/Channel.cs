/*
 * Reads and writes differently typed values of scene objects as Vector4, so that curves, rests and
 * blends can treat them alike. Rig.Bind asks HolderOn who carries the value and keeps one slot for
 * each pair of holder and channel instance. The slot hands that holder to Read, for the rest and
 * for the start of a blend, and to Write whenever the pose is shown. Blend comes in between only
 * while the blend's weight is below 1.
 */
namespace Engine.Animation;

/// <summary>
/// A value of a scene object that clips can animate. Declare each one once, in a static field: states blend into one
/// another where their clips use the same channel on the same object.
/// </summary>
public abstract class Channel
{
    /// <summary>
    /// The fourth axis is padding: it is 0 on reading and dropped on writing.
    /// </summary>
    internal static readonly Channel Position = new TransformChannel(
        transform => new(transform.LocalPosition, 0),
        (transform, value) => transform.LocalPosition = value.AsVector3());

    internal static readonly Channel Scale = new TransformChannel(
        transform => new(transform.LocalScale, 0),
        (transform, value) => transform.LocalScale = value.AsVector3());

    /// <summary>
    /// Track.At compares against this very instance to know that keys are Euler angles to be turned
    /// into a quaternion.
    /// </summary>
    internal static readonly Channel Rotation = new RotationChannel();
    internal static readonly Channel Active = new ActiveChannel();

    private protected Channel() { }

    /// <summary>A number of a component: <c>Channel.Of((Fan f) => f.speed, (f, v) => f.speed = v)</c>.</summary>
    public static Channel Of<T>(Func<T, float> get, Action<T, float> set) where T : Component =>
        new ComponentChannel<T>(target => new(get(target)), (target, value) => set(target, value.X));

    public static Channel Of<T>(Func<T, Vector2> get, Action<T, Vector2> set) where T : Component =>
        new ComponentChannel<T>(target => new(get(target), 0, 0), (target, value) => set(target, value.AsVector2()));

    public static Channel Of<T>(Func<T, Vector3> get, Action<T, Vector3> set) where T : Component =>
        new ComponentChannel<T>(target => new(get(target), 0), (target, value) => set(target, value.AsVector3()));

    public static Channel Of<T>(Func<T, Color> get, Action<T, Color> set) where T : Component =>
        new ComponentChannel<T>(
            target => get(target).ToVector(), (target, value) => set(target, Color.FromVector(value)));

    /// <summary>What holds the value on the given object; null when the object has no such value.</summary>
    internal virtual object? HolderOn(SceneObject target) => target;

    /// <summary>
    /// The holder must come from HolderOn of the same channel, since the subclasses cast it without
    /// a check.
    /// </summary>
    internal abstract Vector4 Read(object holder);

    internal abstract void Write(object holder, Vector4 value);

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float weight) => Vector4.Lerp(from, to, weight);

    private class TransformChannel(Func<Transform, Vector4> read, Action<Transform, Vector4> write) : Channel
    {
        internal override Vector4 Read(object holder) => read(((SceneObject)holder).Transform);

        internal override void Write(object holder, Vector4 value) => write(((SceneObject)holder).Transform, value);
    }

    private sealed class RotationChannel() : TransformChannel(
        transform => transform.LocalRotation.AsVector4(),
        (transform, value) => transform.LocalRotation = value.AsQuaternion())
    {
        /// <summary>
        /// Slerp keeps the result a unit quaternion, which a lerp of the four axes would not.
        /// </summary>
        internal override Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
            Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4();
    }

    private sealed class ActiveChannel : Channel
    {
        internal override Vector4 Read(object holder) => new(((SceneObject)holder).IsActive ? 1 : 0);

        /// <summary>
        /// Eased number keys pass through fractions: a linear track from 0 to 1 over 2 seconds
        /// switches the object on at 1 second.
        /// </summary>
        internal override void Write(object holder, Vector4 value) => ((SceneObject)holder).SetActive(value.X >= 0.5f);

        /// <summary>
        /// Takes the new state from the first moment of a blend; a lerp from 1 to 0 would keep the
        /// object active until the weight passed 0.5.
        /// </summary>
        internal override Vector4 Blend(Vector4 from, Vector4 to, float weight) => to;
    }

    private sealed class ComponentChannel<T>(Func<T, Vector4> read, Action<T, Vector4> write) : Channel
        where T : Component
    {
        /// <summary>
        /// On null, Rig.Bind skips the track.
        /// </summary>
        internal override object? HolderOn(SceneObject target) => target.Get<T>();

        internal override Vector4 Read(object holder) => read((T)holder);

        internal override void Write(object holder, Vector4 value) => write((T)holder, value);
    }
}
