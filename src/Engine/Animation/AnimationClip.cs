namespace Engine.Animation;

/// <summary>
/// Keyframed motion, shared by every object that plays it. Tracks name their object by its path below the animator
/// ("Body/Arm"; "" is the animator's own), and a track whose object is missing does nothing. Finish a clip before
/// it is played.
/// </summary>
/// <example><code>
/// new AnimationClip("Hop")
///     .Move("Body", (0, 0), (0.2f, 0, 1, 0, Ease.Out), (0.4f, 0, Ease.In))
///     .Scale("Body", (0.4f, 1), (0.45f, 1.2f, 0.8f, 1.2f), (0.7f, 1, Ease.Overshoot))
///     .Event(0.4f, (Chest chest) => chest.Thud());
/// </code></example>
public sealed class AnimationClip(string name, bool loops = false)
{
    public string Name => name;

    public bool Loops => loops;

    /// <summary>Seconds: up to the last key or event, unless <see cref="Lasting"/> made it longer.</summary>
    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>In the order of their times.</summary>
    internal List<Cue> Cues { get; } = [];

    /// <summary>Sets the local position.</summary>
    public AnimationClip Position(string path, params Key[] keys) => Track(path, Channel.Position, keys);

    /// <summary>Moves the object away from where it rests, in its parent's axes.</summary>
    public AnimationClip Move(string path, params Key[] keys) => Offset(path, Channel.Position, keys);

    /// <summary>Sets the local rotation, as Euler angles.</summary>
    public AnimationClip Rotation(string path, params Key[] keys) => Track(path, Channel.Rotation, keys);

    /// <summary>Turns the object away from how it rests, by Euler angles about its own axes.</summary>
    public AnimationClip Turn(string path, params Key[] keys) => Offset(path, Channel.Rotation, keys);

    /// <summary>Sets the local scale.</summary>
    public AnimationClip Scale(string path, params Key[] keys) => Track(path, Channel.Scale, keys);

    /// <summary>Switches the object on and off: <c>(0, false), (0.5f, true)</c>.</summary>
    public AnimationClip Active(string path, params Key[] keys) => Track(path, Channel.Active, keys);

    /// <summary>Sets a component's value.</summary>
    public AnimationClip Track(string path, Channel channel, params Key[] keys) =>
        Add(new(path, channel, new(keys, loops), FromRest: false));

    /// <summary>Adds to the rest of a component's value.</summary>
    public AnimationClip Offset(string path, Channel channel, params Key[] keys) =>
        Add(new(path, channel, new(keys, loops), FromRest: true));

    /// <summary>Calls the nearest such component at or above the animator whenever the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : Component
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, new(time, root =>
        {
            if (root.GetInParents<T>() is { } target)
                call(target);
        }));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    private AnimationClip Add(Track track)
    {
        if (Tracks.Exists(other => other.Path == track.Path && other.Channel == track.Channel))
            throw new ArgumentException($"The clip \"{name}\" animates that value of \"{track.Path}\" already.");
        Tracks.Add(track);
        return Lasting(track.Curve.End);
    }
}
