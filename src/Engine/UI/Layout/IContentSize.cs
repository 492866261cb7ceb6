namespace Engine.UI;

/// <summary>What a rectangle can take its size from: a text or a layout group on the same object.</summary>
internal interface IContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}
