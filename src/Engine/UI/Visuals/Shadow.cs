namespace Engine.UI;

/// <summary>The shadow of a box, in canvas units. The default is none.</summary>
/// <param name="Drop">How far below the box it falls.</param>
/// <param name="Blur">How wide its edge fades; 0 makes it a solid lip.</param>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0);
