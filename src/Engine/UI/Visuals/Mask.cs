namespace Engine.UI;

/// <summary>Cuts all that is below its object to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : UiComponent;
