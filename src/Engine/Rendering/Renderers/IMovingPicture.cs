namespace Engine.Rendering;

/// <summary>A renderer that changes by itself, after everything else in the frame has moved.</summary>
internal interface IMovingPicture
{
    /// <param name="delta">Seconds of game time.</param>
    void Advance(float delta);
}
