using Engine.UI;

namespace Korvid.Tools.Extensions;

/// <summary>Sets parts of a transform; an axis that is left out (NaN) keeps its value. Angles are degrees.</summary>
public static class TransformUtils
{
    private const float Keep = float.NaN;

    /// <summary>Back to the world's origin, unturned, at a local scale of 1.</summary>
    public static void Reset(this Transform transform)
    {
        transform.SetPose(Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Takes over the other's world pose and local scale.</summary>
    public static void ApplyFrom(this Transform dst, Transform src)
    {
        dst.SetPose(src.Position, src.Rotation);
        dst.LocalScale = src.LocalScale;
    }

    public static void SetPosition(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.Position = t.Position.With(x, y, z);

    public static void SetLocalPosition(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalPosition = t.LocalPosition.With(x, y, z);

    public static void SetRotation(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.EulerAngles = t.EulerAngles.With(x, y, z);

    public static void SetLocalRotation(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalEulerAngles = t.LocalEulerAngles.With(x, y, z);

    public static void SetScale(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalScale = t.LocalScale.With(x, y, z);

    public static void SetAllScale(this Transform t, float s) => t.LocalScale = new(s);

    public static void SetScaleX(this Transform t, float x) => t.SetScale(x: x);
    public static void SetScaleY(this Transform t, float y) => t.SetScale(y: y);
    public static void SetScaleZ(this Transform t, float z) => t.SetScale(z: z);
    public static void SetScaleX(this SceneObject go, float x) => go.Transform.SetScaleX(x);
    public static void SetScaleY(this SceneObject go, float y) => go.Transform.SetScaleY(y);
    public static void SetScaleZ(this SceneObject go, float z) => go.Transform.SetScaleZ(z);

    /// <summary>Sizes a rectangle to a box, keeping its shape.</summary>
    public static void Rescale(this UiRect transform, int width, int height, RESCALE_MODE fit = RESCALE_MODE.FIT) =>
        transform.Size = transform.Size.ScaledTo(width, height, fit);

    /// <summary>Visits the children that there are now, so the action may add, move and destroy some.</summary>
    public static void ForAllChildren(this Transform t, Action<Transform> action) =>
        Array.ForEach([.. t.Children], action);

    /// <inheritdoc cref="ForAllChildren(Transform, Action{Transform})"/>
    public static void ForAllChildren(this SceneObject go, Action<SceneObject> action) =>
        Array.ForEach(go.GetChildren(), action);

    public static Vector2 Clone(this Vector2 src) => src;
    public static Vector3 Clone(this Vector3 src) => src;
    public static Vector3 To3(this Vector2 v, float z = 0) => new(v, z);
    public static Vector2 To2(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToVector(this Quaternion quaternion) => quaternion.ToEuler();
    public static Quaternion ToQuaternion(this Vector3 vector) => Rotations.Euler(vector);

    /// <summary>Counter-clockwise from the X axis, from -180 to 180.</summary>
    public static float ToAngle(this Vector2 vector2) => float.RadiansToDegrees(MathF.Atan2(vector2.Y, vector2.X));

    /// <param name="bounds">The size of a box around the origin.</param>
    public static Vector3 RandomPointInside(this Vector3 bounds) => bounds / 2 * new Vector3(
        ValueExtension.AroundZero(1), ValueExtension.AroundZero(1), ValueExtension.AroundZero(1));

    private static Vector3 With(this Vector3 current, float x, float y, float z)
    {
        var wanted = new Vector3(x, y, z);
        return Vector3.ConditionalSelect(Vector3.IsNaN(wanted), current, wanted);
    }
}
