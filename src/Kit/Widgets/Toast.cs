using Engine.UI;

namespace Kit;

/// <summary>A line that shows for a moment over the foot of the screen, and takes no pointer.</summary>
public sealed class Toast : Behaviour
{
    /// <summary>Real seconds that a line shows for, unless it is given its own.</summary>
    public const float Seconds = 2.2f;
    private const float FadeSeconds = 0.25f;

    public required Text label;

    private float secondsLeft;

    public void Show(string words, float seconds = Seconds)
    {
        // Off and on again, so that it enters anew when it replaces another line.
        SceneObject.SetActive(false);
        (label.Content, secondsLeft) = (words, seconds);
        SceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.RealDelta;
        Require<OpacityGroup>().Opacity = Maths.Clamp01(secondsLeft / FadeSeconds);
        if (secondsLeft <= 0)
            SceneObject.SetActive(false);
    }
}
