using Engine.Rendering;
using Engine.UI;

namespace Korvid.TRQ.Shop;

/// <summary>Pairs a camera with the raw image that shows it, for the designers' tools.</summary>
public sealed class UICameraRenderer : Component
{
    public Camera? camera;
    public RawImage? rawImage;

    public void Validate() => rawImage ??= Get<RawImage>();
}
