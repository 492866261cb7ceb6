using Engine.UI;

namespace StandIns.Ads;

/// <summary>A placeholder ad on screen. It runs on real time, and destroys itself once it has been closed.</summary>
public sealed class AdCard : Behaviour
{
    private const float FadeTime = 0.14f;

    /// <summary>Seconds until it counts as watched.</summary>
    public float length;

    public required Button closeButton;
    public required OpacityGroup fade;
    public Image? progress;

    /// <summary>Gives way to <see cref="whenWatched"/> at the end.</summary>
    public SceneObject? whileWatching;

    public required SceneObject whenWatched;

    private float elapsed;
    private bool isClosing;

    public bool IsWatched => elapsed >= length;

    /// <summary>The pixel at which a click closes the card, watched or not.</summary>
    public Vector2 ClosePoint => closeButton.Rect.WorldBounds.Center;

    public void Close()
    {
        if (!isClosing)
            StartRoutine(Leave());
    }

    protected override void OnUpdate()
    {
        if (isClosing)
            return;

        elapsed += Time.RealDelta;
        progress?.FillAmount = elapsed / length;
        whileWatching?.SetActive(!IsWatched);
        whenWatched.SetActive(IsWatched);
    }

    private IEnumerable<Wait> Leave()
    {
        isClosing = true;
        while (fade.Opacity > 0)
        {
            yield return Wait.NextFrame;
            fade.Opacity = MathF.Max(0, fade.Opacity - Time.RealDelta / FadeTime);
        }

        // The second press of a double click must not fall to the game.
        yield return Wait.While(() => Pointer.IsDown);
        SceneObject.Destroy();
    }
}
