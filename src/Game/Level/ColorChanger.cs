using Engine.Rendering;
using Players;

namespace Level;

/// <summary>Marks a part of a player's model that takes one of the two colours of the player's theme.</summary>
public sealed class ColorChanger : Component
{
    public ColorType type;

    /// <summary>Which of a theme's colours a part takes.</summary>
    public enum ColorType
    {
        MainColor,
        SecondaryColor,
    }

    public bool IsMain => type == ColorType.MainColor;

    public void FromTheme(BotTheme theme) =>
        Require<MeshRenderer>().Material = IsMain ? theme.mainColor : theme.secondaryColor;
}
