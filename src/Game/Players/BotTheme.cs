using Engine.Rendering;

namespace Players;

/// <summary>The two colours of a rival.</summary>
public sealed record BotTheme(Material mainColor, Material secondaryColor);
