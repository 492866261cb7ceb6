using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>Shows the mood that the last clip asked for, and blinks.</summary>
public sealed class Face : Behaviour
{
    /// <summary>Seconds from one blink to the next, and of a blink.</summary>
    private const float BlinkEvery = 3.1f, BlinkFor = 0.13f;

    public required Features features;
    public required MeshRenderer shown;

    public Mood Mood { get; set; }

    protected override void OnLateUpdate()
    {
        // The place keeps neighbours from blinking together.
        var untilBlink = Maths.Repeat(Transform.Position.X * 1.7f - (float)Time.Now, BlinkEvery);
        shown.Mesh = features.For(Mood == Mood.Cheerful && untilBlink < BlinkFor ? Mood.Blinking : Mood);
    }
}

/// <summary>What a face can show.</summary>
public enum Mood
{
    Cheerful,
    Blinking,
    Determined,
    Overjoyed,
    Glum,
}
