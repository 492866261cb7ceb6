namespace Engine.UI;

/// <summary>A control that is there only to be clicked.</summary>
public sealed class Button : Pressable;
