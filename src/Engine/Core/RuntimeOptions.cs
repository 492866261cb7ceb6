using System.Globalization;

namespace Engine;

/// <summary>What a host tells a run about the machine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The player's own folder: saves, caches, downloads.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only data that comes with the program.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Dice"/>. Two runs with the same seed and the same input play alike.</summary>
    public int Seed
    {
        get;
        init
        {
            field = value;
            IsSeeded = true;
        }
    } = Guid.NewGuid().GetHashCode();

    /// <summary>Whether the host chose the seed, so that what the run draws is meant to repeat.</summary>
    public bool IsSeeded { get; private init; }

    public DeviceFacts Device { get; init; } = new();

    /// <summary>The system's language and region, asked again whenever the language is needed.</summary>
    public Func<CultureInfo> Locale { get; init; } = () => CultureInfo.InvariantCulture;

    public ScreenMetrics Screen { get; init; } = new(540, 960, 96);

    /// <summary>
    /// Whether the preferences are written inside the frame that hands them over. A window leaves that to a thread of
    /// their own, so that a slow disk never holds a frame up; which snapshots that thread writes, and so which one the
    /// kept previous save holds, then hangs on its pace. A run on a manual clock writes in the frame, and so repeats
    /// on disk too.
    /// </summary>
    public bool WritesSavesInFrame { get; init; }

    /// <summary>
    /// Starts a write of the preferences on another thread, where they are not written in the frame; the thread pool's
    /// unless a host gives its own. Each write that it is given does nothing once the run has ended.
    /// </summary>
    public Action<Action>? StartsSaveWrite { get; init; }
}
