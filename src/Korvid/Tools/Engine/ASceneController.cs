namespace Korvid.Tools.Engine;

/// <summary>Sits on the first root of a scene that is loaded on top of others, and sets that scene up.</summary>
public abstract class ASceneController : Behaviour
{
    /// <inheritdoc cref="LoadSceneAsync(string, Vector3, bool)"/>
    public static Promise<Transform?> LoadSceneAsync(string sceneName, bool mergeScene = true) =>
        LoadSceneAsync(sceneName, Vector3.Zero, mergeScene);

    /// <summary>Resolves with the scene's first root, or with null when there is none. It never rejects.</summary>
    /// <param name="mergeScene">Whether the loaded objects join the scene that is the main one now.</param>
    public static Promise<Transform?> LoadSceneAsync(string sceneName, Vector3 position, bool mergeScene = true)
    {
        var host = mergeScene ? Scenes.Main : null;
        return Scenes.Load(sceneName, additive: true)
            .Select(scene => SetUp(scene, position, host))
            .Otherwise(error =>
            {
                Log.Exception(error);
                return null;
            });
    }

    /// <summary>Called once, when the scene has been loaded and placed.</summary>
    public abstract void InitScene();

    private static Transform? SetUp(Scene scene, Vector3 position, Scene? host)
    {
        if (scene.Roots is not [var root, ..])
            return null;

        root.Transform.Position = position;
        if (host is { IsLoaded: true })
            Scenes.Merge(scene, host);
        Runtime.Current.Log.Guard(root, static root => root.Get<ASceneController>()?.InitScene());
        return root.Transform;
    }
}
