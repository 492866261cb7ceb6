using Engine.UI;

namespace Kit;

/// <summary>A counter or a badge: a few characters on a rounded ground that grows with them.</summary>
public sealed class Pill : Component
{
    public required Image Ground { get; init; }
    public required Text Label { get; init; }
    public Image? Icon { get; init; }
}
