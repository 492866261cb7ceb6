using System.Diagnostics.CodeAnalysis;

namespace Caskel.Tools.Extensions;

/// <summary>Puts actions off, as routines of a component: they are dropped when its object is switched off.</summary>
public static class BehaviourExtensions
{
    /// <summary>A missing component counts as destroyed.</summary>
    public static bool IsDestroyed([NotNullWhen(false)] this Component? component) =>
        !Component.Exists(component) || !SceneObject.Exists(component.SceneObject);

    /// <summary>A delay of 0 seconds or less runs the action inside the call.</summary>
    public static Routine ExecuteWithDelay(
        this Behaviour component, float delay, Action action, bool usesRealTime = false)
    {
        return component.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            if (delay > 0)
                yield return usesRealTime ? Engine.Wait.RealSeconds(delay) : Engine.Wait.Seconds(delay);
            action();
        }
    }

    /// <summary>Runs <paramref name="a"/> once <paramref name="f"/> holds: at once, if it does already.</summary>
    public static Routine Wait(this Behaviour component, Func<bool> f, Action a)
    {
        return component.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Engine.Wait.Until(f);
            a();
        }
    }
}
