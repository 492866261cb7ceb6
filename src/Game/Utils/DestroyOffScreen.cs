namespace Utils;

/// <summary>Destroys its object a second after it has left the view of every camera, even if it comes back.</summary>
public sealed class DestroyOffScreen : Behaviour
{
    protected override void OnBecameInvisible() => SceneObject.Destroy(delay: 1);
}
