using Game.Content;
using Game.Content.Settings;
using Samples;
using StandIns;

namespace Skycourt;

/// <summary>Puts the whole program together in a run, with or without a window.</summary>
public static class Setup
{
    /// <summary>
    /// Registers the stand-ins, the settings assets and the scenes. It loads and writes nothing, so it is quick, and
    /// safe on a data folder that another copy of the game is using.
    /// </summary>
    /// <summary>
    /// The scenes that <see cref="Install"/> registers, in its order. They are known without a run, so that a scene
    /// that does not exist is refused before anything is read or written.
    /// </summary>
    public static IReadOnlyList<string> SceneNames => [.. SampleScenes.Names, GameScene.Name];

    public static void Install(Runtime runtime)
    {
        LocalPlatform.Install(runtime);
        ServiceSettings.Register();
        SampleScenes.Register();
        Scenes.Register(GameScene.Name, GameScene.Build);
    }
}
