using Korvid.Services.GameTools;
using Korvid.Tools.Engine;

namespace Korvid.Tools.Extensions;

public static partial class ValueExtension
{
    /// <summary>
    /// From the next frame on, hands <paramref name="stepAction"/> a value each frame, the last being the exact target.
    /// A tween runs in real time, belongs to no object and cannot be cancelled.
    /// </summary>
    public static void IncrementTo(
        this float start, float target, float duration, Action<float> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        MainThreadExecutor.ExecuteRoutine(FloatSubCountTo(start, target, duration, stepAction, finishAction, easing));

    /// <inheritdoc cref="IncrementTo(float, float, float, Action{float}, Action, EasingFunctions)"/>
    public static void IncrementTo(
        this int start, int target, float duration, Action<int> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        MainThreadExecutor.ExecuteRoutine(IntSubCountTo(start, target, duration, stepAction, finishAction, easing));

    /// <inheritdoc cref="IncrementTo(float, float, float, Action{float}, Action, EasingFunctions)"/>
    public static void IncrementTo(
        this Vector2 start, Vector2 target, float duration, Action<Vector2> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        0f.IncrementTo(1, duration, t => stepAction(Vector2.Lerp(start, target, t)), finishAction, easing);

    /// <inheritdoc cref="IncrementTo(float, float, float, Action{float}, Action, EasingFunctions)"/>
    public static void IncrementTo(
        this Vector3 start, Vector3 target, float duration, Action<Vector3> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        0f.IncrementTo(1, duration, t => stepAction(Vector3.Lerp(start, target, t)), finishAction, easing);

    public static IEnumerable<Wait> FloatSubCountTo(
        float start, float target, float duration, Action<float> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        CountTo(start, target, duration, stepAction, finishAction, easing);

    public static IEnumerable<Wait> IntSubCountTo(
        int start, int target, float duration, Action<int> stepAction,
        Action? finishAction = null, EasingFunctions easing = EasingFunctions.Linear) =>
        CountTo(start, target, duration, stepAction, finishAction, easing);

    private static IEnumerable<Wait> CountTo<T>(
        T start, T target, float duration, Action<T> stepAction, Action? finishAction, EasingFunctions easing)
        where T : INumber<T>
    {
        var initial = float.CreateSaturating(start);
        var diff = float.CreateSaturating(target) - initial;
        var began = Time.RealNow;
        for (var elapsed = 0f; elapsed < duration; elapsed = (float)(Time.RealNow - began))
        {
            stepAction(T.CreateSaturating(initial + Easings.Interpolate(elapsed / duration, easing) * diff));
            yield return Wait.NextFrame;
        }

        stepAction(target);
        finishAction?.Invoke();
    }
}
