namespace Engine.UI;

/// <summary>What a rectangle can take its size from: a text or a layout group on the same object.</summary>
internal interface IContentSize
{
    /// <param name="room">The parent's width; 0 when that is not known yet.</param>
    float ContentWidth(float room);

    float ContentHeight(float width);
}
