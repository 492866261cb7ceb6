/*
 * Builds one tile of the skin shop and fills in the references through which a SubShopItemUI
 * controls it. Build stacks the layers from back to front: base, coloured faces, live picture,
 * conditions, padlock, flash and badge. AddConditions adds the signs for the ways to get a skin,
 * one holder for each, so that the cell can show the one that applies.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>The tile of one skin: its live picture, its level, and what it takes to get it.</summary>
internal static class ShopCell
{
    public const float Width = 158, Height = 136;

    private const float Corner = 22;

    /// <summary>
    /// The cell, its click bridge and its animator sit on the same object, while all that is seen
    /// goes into "Tile" below it. The tile can therefore move without shifting the cell's place in
    /// the grid.
    /// </summary>
    public static SubShopItemUI Build(Component parent)
    {
        var cell = new SubShopItemUI { CellItemPreviewAnimator = new Animator { UsesRealTime = true } };
        var bridge = new ShopItemUIButtonBridge();
        var root = parent.AddGroup("Cell").Sized(Width, Height).With(cell, bridge, cell.CellItemPreviewAnimator);
        root.Clickable().OnClick(bridge.OnClick);

        var tile = root.AddGroup("Tile");
        tile.AddBox(default, Corner).Gradient(Color.Hex(0x9DA3EE), Color.Hex(0x6E73D4));
        // One opacity group over both faces and the gauge, so they fade together while the picture
        // and the padlock stay as they are.
        var lit = tile.AddGroup("Lit").With(new OpacityGroup());
        cell.UnlockedUIHolder = AddFace(lit, Palette.Sky).SceneObject;
        // Added after the unlocked face, so gold hides blue when both are switched on.
        cell.SelectedUIHolder = AddFace(lit, Palette.Gold).Bordered(Color.White, 5).SceneObject;
        cell.SelectedUIHolder.Transform.AddIcon(Icons.Ticked, 36).At(Anchor.TopRight, -8, -8).PopsIn();
        cell.levelImages = lit.AddGroup("Gauge").At(Anchor.BottomRight, -12, 36).Sized(26).AddPips(size: 26, pitch: 26);
        cell.randomUnlockAnimationIndicator = AddFace(tile, Palette.Green).Bordered(Color.White, 6)
            .Animated(ShopMotion.Hop).Hidden().SceneObject;

        // Square, 136 + 6 = 142 units, and lowered by 3, so the picture reaches 3 units past the
        // tile above and below.
        cell.rawImageToDrawTexture = tile.AddRawImage().At(Anchor.Bottom, 0, -3).Sized(Height + 6);
        AddConditions(tile, cell);
        tile.AddIcon(Icons.Lock, 36).Named("Padlock").At(Anchor.TopRight, -8, -7).With(new OpacityGroup());
        // Invisible until something raises its opacity. It comes after the picture and the padlock
        // so that it can cover them.
        tile.AddBox(Color.White, Corner).Named("Flash").With(new OpacityGroup { Opacity = 0 });
        cell.notificationUIImage = tile.AddBadge("NEW", height: 28).At(Anchor.TopLeft, 4, -5).Tilted(8)
            .Animated(Loops.Pulse).Hidden().SceneObject;
        return cell;
    }

    private static Image AddFace(Component tile, Color color) =>
        tile.AddBox(color, Corner).Gradient(color.Lighter(0.55f), color);

    private static void AddConditions(Component tile, ShopItemUI cell)
    {
        cell.LockedUIHolder = tile.AddIcon(Icons.Dice, 30).At(Anchor.BottomRight, -10, 9).SceneObject;
        cell.RewardedLockedUIHolder = Tag(Palette.Orange, Signs.Video, "1");
        cell.MultiRewardedLockedUIHolder = Tag(Palette.Orange, Signs.Video, "");
        // The tag has just been built hidden, so the search must include inactive objects to find
        // its text. The words start empty and are left for the cell to fill in.
        cell.multiRewardedCountText = cell.MultiRewardedLockedUIHolder.GetInChildren<Text>(includeInactive: true);
        cell.PremiumLockedUIHolder = Tag(Palette.Violet, Icons.Gem, "VIP");
        cell.KorvidLockedUIHolder = Tag(Palette.Green, Signs.Plus, "VISIT");
        cell.FacebookLockedUIHolder = Tag(Palette.Indigo, Signs.Plus, "LIKE");
        cell.TwitterLockedUIHolder = Tag(Palette.Sky, Signs.Plus, "FOLLOW");
        cell.InstagramLockedUIHolder = Tag(Palette.Violet, Signs.Plus, "FOLLOW");
        cell.YoutubeLockedUIHolder = Tag(Palette.Red, Signs.Plus, "JOIN");

        // Returns the outer group and not the visible tag, since that group is what has to be
        // switched.
        SceneObject Tag(Color color, Sprite icon, string words)
        {
            // In a group, so that the tags that are switched off are not measured in every frame.
            var holder = tile.AddGroup("Condition").Hidden();
            // The width follows the words: 11 units of padding on each side, 22 for the icon and a
            // gap of 5 make 49 plus the text.
            var tag = holder.AddBox(color, Pieces.Round).Bordered(Color.White, 2.5f).At(Anchor.BottomRight, -5, 6)
                .Height(32).Row(5, Insets.Symmetric(11, 0)).FitWidth();
            tag.AddIcon(icon, 22);
            tag.AddText(words, TextStyle.Label with { Size = 20 });
            return holder.SceneObject;
        }
    }
}
