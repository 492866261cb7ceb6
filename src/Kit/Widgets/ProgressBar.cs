using Engine.UI;

namespace Kit;

/// <summary>A track with a fill, and words over both.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Set its <see cref="Image.FillAmount"/>.</summary>
    public required Image Bar { get; init; }

    public required Text Label { get; init; }
}
