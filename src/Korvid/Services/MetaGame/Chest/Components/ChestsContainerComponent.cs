/*
 * Fills a container with chest views on start: each owned chest passes through InitChest, which
 * clones the prototype with AddView and then binds the chest to it.
 */
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Chest.Components;

/// <summary>Makes a view for each chest that the player owns when it starts.</summary>
public abstract class ChestsContainerComponent : Behaviour
{
    public required SceneObject ChestsContainer;

    /// <summary>Carries a <see cref="ChestComponent"/>.</summary>
    public SceneObject? ChestPrototype;

    private SceneObject Prototype =>
        ChestPrototype ?? throw new InvalidOperationException("Chest Prototype was not defined");

    public virtual void InitChest(UserChest chest) => AddView<ChestComponent>().Init(chest);

    protected override void OnStart()
    {
        // Read only for its check, so a missing prototype throws even when the player owns no
        // chests.
        _ = Prototype;
        ChestControllerOffline.GetMine().UserChests.ForEach(InitChest);
    }

    protected T AddView<T>() where T : ChestComponent
    {
        var view = ShopViews.Add<T>(
            ChestsContainer, Prototype, "The Chest Prototype does not have a ChestComponent script attached");
        // The view is already active when InitChest calls its Init.
        view.SceneObject.SetActive(true);
        return view;
    }
}
