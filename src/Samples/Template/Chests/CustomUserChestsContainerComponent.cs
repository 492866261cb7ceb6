/*
 * Adds a CustomChestComponent row for each chest it is given and lets that row's Init fill it.
 */
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Chest.Components;

namespace Caskel.Template.Chests.UserChests;

/// <summary>The list of the player's chests.</summary>
public sealed class CustomUserChestsContainerComponent : ChestsContainerComponent
{
    public override void InitChest(UserChest chest) => AddView<CustomChestComponent>().Init(chest);
}
