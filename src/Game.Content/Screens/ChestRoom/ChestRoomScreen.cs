/*
 * Puts the chest room together and connects it to its controller and the wallet. AddTo builds the
 * canvas, hands its pieces to a ChestRoomUI, and adds a CoinShower that keeps the coin counter
 * behind the wallet while coins fly. Motion then drives the screen through named triggers: it
 * opens, swaps the keys for the offers, welcomes new keys, and closes. The controller lives on a
 * scene object of its own, apart from the canvas that closing deactivates.
 */
using Engine.Animation;
using Engine.UI;
using Gacha;
using Game.Content.Sounds;
using Kit;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.TRQ.ChestRoom;
using static Game.Content.Screens.MenuPieces;

namespace Game.Content.Screens;

/// <summary>The chest room: the best prize, nine chests, and below them the keys or else the ways on.</summary>
public static class ChestRoomScreen
{
    private const int SortOrder = 20;
    private const float Gap = 12, FooterHeight = 172;
    /// <summary>
    /// Paths from the canvas down, which must match the group names given in AddTo.
    /// </summary>
    private const string Keys = "Room/Footer/Keys", Offers = "Room/Footer/Offers";

    /// <summary>Seconds for which the last chest has the screen to itself.</summary>
    private const float LastReveal = 0.8f;

    /// <summary>
    /// Without keys, the key group fades from 0.6 to 0.8 seconds and only then do the offers
    /// appear. A skin burst started at the same moment has its card opaque at 0.75, so the prize is
    /// seen before the offers come.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State(
            PrizeScreen.Opening().Scale("", (0, 1)).Scale("Room", (0, 0.85f), (0.35f, 1, Ease.Overshoot)),
            trigger: "Open")
        .State(
            new AnimationClip("NoKeys")
                .Track(Keys, UiChannels.Opacity, (LastReveal - 0.2f, 1), (LastReveal, 0))
                .Track(Offers, UiChannels.Opacity, (LastReveal, 0), (LastReveal + 0.15f, 1))
                .Scale(Offers, (LastReveal, 0.6f), (LastReveal + 0.3f, 1, Ease.Overshoot)),
            trigger: "NoKeys")
        .State(
            new AnimationClip("NewKeys")
                .Scale(Keys, (0, 0.3f), (0.8f, 1, Ease.Spring))
                .Plays(0, SoundEffect.Unlock).Vibrates(0, FeedbackHapticType.Success),
            trigger: "NewKeys")
        .State(
            // The backdrop stays until the shop that follows has covered it.
            PrizeScreen.Closing<ChestRoomUI>(after: 0.2f, Switch)
                .Track(Keys, UiChannels.Opacity, (0, 0))
                .Track("Room", UiChannels.Opacity, (0, 1), (0.25f, 0))
                .Scale("Room", (0, 1), (0.25f, 0.85f, Ease.In)),
            trigger: "Close")
        .State(
            "Leave",
            PrizeScreen.Closing<ChestRoomUI>(after: 0, Switch)
                .Track(Keys, UiChannels.Opacity, (0, 0))
                .Track("Room", UiChannels.Opacity, (0, 1))
                .Scale("Room", (0, 1), (0.2f, 0.85f, Ease.In)),
            trigger: "Leave");

    /// <summary>
    /// The closing clips call this at their end. The screen is deactivated, not destroyed, so it
    /// can be shown again, and CoinShower then starts afresh in OnEnable.
    /// </summary>
    private static void Switch(ChestRoomUI screen) => screen.DeactivateSceneObject();

    /// <summary>
    /// The key ring and the label of the offer take controller.nbKeys as it is now; a later change
    /// does not reach them.
    /// </summary>
    public static ChestRoomController AddTo(Scene scene, Wallet wallet)
    {
        var controller = new ChestRoomController { coinImg = Icons.Coin };
        var canvas = Pieces.NewCanvas("ChestRoomScreen", SortOrder);
        canvas.AddGround(Color.Hex(0xD04DF0), Color.Hex(0x4632C8), PrizeArt.Star);

        // Groups all but the backdrop, so that the clips can scale and fade the content while the
        // backdrop stays.
        var room = canvas.AddGroup("Room").At(Anchor.Center).Height(Canvas.ReferenceSize.Y).Wide()
            .With(new OpacityGroup());
        var best = ChestTile.BuildBest(room.AddGroup("Best").Sized(164).At(Anchor.Top, 0, -94));
        room.AddGlossyText("CHEST ROOM", Palette.Gold, 48).At(Anchor.TopLeft, Margin + 6, -Margin);
        // The sheet fits its tiles: three columns make 3 * 146 + 2 * 12 + 2 * 16 = 494 units
        // across. It stands on top of the footer.
        var chests = room.AddBox(PrizeScreen.Sheet, 34).At(Anchor.Bottom, 0, FooterHeight)
            .Grid(3, new(ChestTile.Side), Gap, padding: 16).FitWidth().FitHeight();
        var counter = room.AddCounter(Icons.Coin).OnWindow().At(Anchor.TopRight, -Margin, -Margin - 3);

        var footer = room.AddGroup("Footer").At(Anchor.Bottom).Wide().Height(FooterHeight);
        // Both groups share the footer's space. The offers start invisible, and the NoKeys clip
        // trades one for the other.
        var keys = footer.AddGroup("Keys").With(new OpacityGroup());
        var offers = footer.AddGroup("Offers").With(new OpacityGroup { Opacity = 0 });
        // Screen and controller each need the other, so the controller is created first and
        // receives the screen here.
        var screen = controller._chestRoomUI = canvas.SceneObject.Add(new ChestRoomUI
        {
            _controller = controller,
            animator = new Animator { Controller = Motion, UsesRealTime = true },
            bestRewardUI = best,
            ChestsHolder = chests.Transform,
            chestUIPrototype = ChestTile.Build(),
            MoneyDisplayHolder = counter.SceneObject,
            moneyText = counter.Label,
            KeysHolder = AddKeyRing(keys, controller.nbKeys).Transform,
            openXChestsText = keys.AddText("OPEN {0} CHESTS!", TextStyle.Title with { Size = 32 })
                .At(Anchor.Bottom, 0, 24),
            rewardedButton = AddMoreKeysButton(offers, controller.nbKeys).SceneObject,
            noThanksButton = offers.AddTextButton("No thanks").At(Anchor.Bottom, 0, 12)
                .OnClick(controller.Close).SceneObject,
            closeButton = offers.AddButton("CONTINUE", width: 340, height: 84).OnClick(controller.Close).SceneObject,
        });
        // Bound afterwards because the handler belongs to the screen, which does not exist yet
        // inside its own initialiser.
        screen.rewardedButton.Require<Button>().OnClick(screen.WatchRewarded);

        // Sits on the canvas so that a bursting chest finds it among its parents.
        var shower = canvas.SceneObject.Add(new CoinShower { screen = screen, counter = counter });
        // A chest must be announced before its coins reach the wallet; otherwise the counter would
        // show them before they have flown.
        controller.OnChestOpen.Bind(shower.Expect);
        wallet.onMoneyChanged.Bind(shower.ShowBalance);

        // The controller gets a separate object, so it stays active when Switch turns the canvas
        // off.
        scene.Add(PrizeScreen.Finish(canvas, screen.animator));
        return scene.Add("Chest room").Add(controller);
    }

    /// <summary>
    /// Three keys take 3 * 80 + 2 * 6 = 252 of the ring's 300 units; four would need 338.
    /// </summary>
    private static UiRect AddKeyRing(Component parent, int keys)
    {
        var ring = parent.AddGroup("KeyRing").At(Anchor.Top, 0, -18).Sized(300, 84).Row(6).Animated(Loops.Pulse);
        for (var key = 0; key < keys; key++)
            ring.AddIndicator(Icons.Key, 80);
        return ring;
    }

    private static Button AddMoreKeysButton(Component parent, int keys)
    {
        var button = parent.AddButton($"+{keys} KEYS", ButtonStyle.Reward, Signs.Video, 360, 84).Named("MoreKeys")
            .At(Anchor.Top, 0, -20);
        // The wide right padding pushes the label aside for the key icon, which is centred 48
        // units in from that edge.
        button.Require<ChunkyButton>().face.Require<RowLayout>().Padding = new(Left: 20, Right: 76);
        button.AddIcon(Icons.Key, 84).CentredOn(Anchor.Right, -48, 10).Animated(Loops.Sway);
        return button;
    }
}
