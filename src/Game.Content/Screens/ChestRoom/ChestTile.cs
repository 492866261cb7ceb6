/*
 * Builds the views of chests and prizes: Build makes the prototype for the nine tiles, and
 * BuildBest the larger prize above them. Both fill a ChestRoomItemUI with the pieces it controls,
 * and AddPrizes gives either one the same pair of cards. As a component, each tile works out its
 * place in the grid and from that delays its entrance and shifts its idle wobble. Names of pieces
 * are part of the contract with ChestMotion, whose clips look them up.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.TRQ.ChestRoom;

namespace Game.Content.Screens;

/// <summary>One chest of the room. The nine come in one after another, and wobble in a wave.</summary>
internal sealed class ChestTile : Behaviour
{
    public const float Side = 146;

    private const float Corner = 24;

    /// <summary>Seconds from one chest to the next.</summary>
    private const float Stagger = 0.05f;

    /// <summary>
    /// Counts the tile's position among its siblings, so it works only once the tile has a parent.
    /// </summary>
    private int Place => Transform.Parent!.Children.Index().First(child => child.Item == Transform).Index;

    public static SceneObject Build()
    {
        var animator = new Animator { Controller = ChestMotion.Tile, UsesRealTime = true };
        var cell = new ChestRoomItemUI { animator = animator };
        var root = Pieces.NewPrototype("Chest", Side, Side).With(new ChestTile(), cell, animator).PopsIn();
        cell.button = root.Clickable().OnClick(cell.OnClick);

        root.AddBox(default, Corner).Gradient(Color.Hex(0x7A6BF0), Color.Hex(0x5144C4));
        // The order sets the layers: the hidden prize cards lie under the chest, and the flash
        // comes last to cover both.
        AddPrizes(root, cell);
        var chest = root.AddGroup("Chest").At(Anchor.Center).Sized(122);
        // Puts the pivot near the chest's foot, so that it squashes and rocks on its base and not
        // about its middle.
        chest.Fulcrum = new(0.5f, 0.12f);
        cell.chestHolder = chest.SceneObject.Add<OpacityGroup>();
        chest.AddIcon(PrizeArt.ChestBox).Fill();
        // The lid is a piece of its own because the burst throws it off while the box stays.
        chest.AddIcon(PrizeArt.ChestLid).Fill().Named("Lid");
        root.AddIcon(ParticleSprites.Glow, Side * 1.7f).Named("Flash").With(new OpacityGroup { Opacity = 0 });
        return root.SceneObject;
    }

    /// <summary>Makes a square piece the view of the best prize.</summary>
    public static ChestRoomItemUI BuildBest(Component root)
    {
        root.AddRays(Palette.Gold.Lighter(0.75f), 520);
        // Has no chest, button or animator: the best prize is only shown, never opened.
        var cell = new ChestRoomItemUI { isBestRewardUI = true };
        AddPrizes(root.AddGroup("Prize").With(cell).Animated(Loops.Bob), cell);
        root.AddBadge("BEST PRIZE", height: 40).CentredOn(Anchor.Bottom, 0, -8);
        foreach (var side in new[] { -1, 1 })
        {
            root.AddIcon(Icons.Star, 56).At(Anchor.Center, side * 134, 6).Tilted(side * -14).Animated(Loops.Pulse);
            root.AddIcon(Icons.Star, 36).At(Anchor.Center, side * 186, -22).Tilted(side * -26).Animated(Loops.Pulse);
        }

        return cell;
    }

    /// <summary>
    /// The first tile enters after 0.15 seconds and the ninth after 0.15 + 8 * 0.05 = 0.55.
    /// </summary>
    protected override void OnCreate() => Require<Entrance>().delay = 0.15f + Place * Stagger;

    /// <summary>
    /// Later tiles start earlier in the 2.4 second loop and so wobble later, by 0.12 seconds each.
    /// The first starts at 1.2 and wobbles after 0.4 seconds; the ninth starts at 0.24 and wobbles
    /// after 1.36. From the twelfth tile on the start would be negative.
    /// </summary>
    protected override void OnStart() =>
        Require<Animator>().Play(ChestMotion.Idle, normalizedTime: 0.5f - Place * Stagger);

    /// <summary>
    /// Makes both cards invisible and without content, since the prototype cannot know its prize;
    /// the cell keeps references to what must be filled in.
    /// </summary>
    private static void AddPrizes(Component root, ChestRoomItemUI cell)
    {
        var coins = AddCard("Coins", Palette.Sky);
        cell.coinsHolder = coins.Require<OpacityGroup>();
        coins.AddIcon(Icons.Coin, 48).At(Anchor.Center, -32, 12).Tilted(20);
        coins.AddIcon(Icons.Coin, 48).At(Anchor.Center, 32, 12).Tilted(-20);
        cell.coinsImage = coins.AddIcon(null, 70).At(Anchor.Center, 0, 22);
        cell.nbText = coins.AddText("", MenuPieces.Lettering(42)).At(Anchor.Center, 0, -36);

        var skin = AddCard("Skin", Palette.Gold);
        cell.itemHolder = skin.Require<OpacityGroup>();
        cell.image = skin.AddIcon(null).Fill(5);
        // The picture is inset by the border's 5 units, so its radius shrinks by 5 to run parallel
        // to the card's corner.
        cell.image.CornerRadius = Corner - 5;
        cell.texture3D = skin.AddRawImage();

        var badge = skin.AddIcon(Icons.Star, 62).Named("LevelBadge").CentredOn(Anchor.TopRight, -12, -12);
        cell.levelBadge = badge.SceneObject;
        cell.levelBadgeText = badge.AddText("", MenuPieces.Lettering(26)).At(Anchor.Center, -1, -2);

        // The name must equal the prize that ChestMotion passes to Bursting, which fades the card
        // in by it.
        Image AddCard(string name, Color color) => root.AddBox(color, Corner).Named(name)
            .Gradient(color.Lighter(0.6f), color).Bordered(Color.White, 5).With(new OpacityGroup { Opacity = 0 });
    }
}
