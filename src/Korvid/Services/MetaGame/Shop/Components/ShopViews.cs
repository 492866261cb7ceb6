using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>How the shop's screens fill a container with clones, and what they say when miswired.</summary>
public static class ShopViews
{
    public const string NoProductComponent =
        "The ShopProduct Prototype does not have a ShopProductComponent script attached";

    /// <summary>Empties a container that is about to be filled with clones of the prototype.</summary>
    public static void Clear(SceneObject container, SceneObject? prototype)
    {
        Require(prototype);
        container.ForAllChildren(child => child.Destroy());
    }

    /// <summary>Clones the prototype into the container, and gives the clone's component.</summary>
    /// <param name="complaint">The message of the exception for a clone without that component.</param>
    public static T Add<T>(SceneObject container, SceneObject? prototype, string complaint = NoProductComponent)
        where T : Component =>
        Require(prototype).Clone(container.Transform).Get<T>() ?? throw new InvalidOperationException(complaint);

    private static SceneObject Require(SceneObject? prototype) =>
        prototype ?? throw new InvalidOperationException("ShopProduct Prototype was not defined");
}
