namespace Korvid.Services.GameTools.Sound.models;

/// <summary>The kinds of sound that can be muted apart from one another.</summary>
public enum SoundType
{
    FX = 0,
    Music = 1,
}
