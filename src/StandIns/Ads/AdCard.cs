using Engine.UI;

namespace StandIns.Ads;

/// <summary>A placeholder ad on screen. It runs on real time, and destroys itself once it has been closed.</summary>
public sealed class AdCard : Behaviour
{
    private const float FadeTime = 0.14f;

    /// <summary>Seconds for which <see cref="whenLeftEarly"/> stays up, unless the card is closed again.</summary>
    private const float NoteTime = 1.2f;

    /// <summary>Seconds until it counts as watched.</summary>
    public float length;

    public required Button closeButton;
    public required OpacityGroup fade;
    public Image? progress;

    /// <summary>Gives way to <see cref="whenWatched"/> at the end.</summary>
    public SceneObject? whileWatching;

    public required SceneObject whenWatched;

    /// <summary>Says, when the card is closed before its end, that the reward was missed; not on every card.</summary>
    public SceneObject? whenLeftEarly;

    private float elapsed;
    private bool isClosing;
    private bool isHurried;

    public bool IsWatched => elapsed >= length;

    /// <summary>The pixel at which a click closes the card, watched or not.</summary>
    public Vector2 ClosePoint => closeButton.Rect.WorldBounds.Center;

    /// <summary>Leaves; a second call cuts short the note of an early close.</summary>
    public void Close()
    {
        if (isClosing)
            isHurried = true;
        else
            StartRoutine(Leave());
    }

    protected override void OnUpdate()
    {
        if (isClosing)
            return;

        elapsed += Time.RealDelta;
        progress?.FillAmount = elapsed / length;
        whenWatched.SetActive(IsWatched);

        // The bar makes way only once the button has come in, so that the card always shows one of the two.
        whileWatching?.SetActive(!IsWatched || whenWatched.Get<OpacityGroup>() is { Opacity: < 1 });
    }

    private IEnumerable<Wait> Leave()
    {
        isClosing = true;
        if (!IsWatched && whenLeftEarly is not null)
        {
            whileWatching?.SetActive(false);
            whenLeftEarly.SetActive(true);
            for (var shown = 0f; shown < NoteTime && !isHurried; shown += Time.RealDelta)
                yield return Wait.NextFrame;
        }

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
