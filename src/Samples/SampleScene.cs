using Engine.Rendering;

namespace Samples;

/// <summary>A scene by the name that it is loaded under, and how the list of samples shows it.</summary>
internal sealed record SampleScene(string Name, string Title, Sprite Icon, Action<Scene> Build);
