using Engine.UI;
using Kit;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.GameTools.Sound;
using UI;
using static Game.Content.Screens.MenuPieces;

namespace Game.Content.Screens;

/// <summary>What stands around the players while a level waits for its first press.</summary>
internal static class HomeScreen
{
    private const float SmallButton = 54;

    /// <summary>The reminder of the privacy choices may lie along the bottom, 64 units high.</summary>
    private const float Floor = 78;

    public static void Build(Component root, SubShopController shop)
    {
        PressGuard.AddTo(root);
        root.With(new OpacityGroup(), new HomeExit());
        Logo.AddTo(root.AddGroup("Title").At(Anchor.Top, 0, -62).Sized(440, 200).PopsIn(0.05f));
        root.AddGroup("Prompt").Sized(480, 60).CentredOn(Anchor.Bottom, 0, Floor + 146).PopsIn(0.3f)
            .AddGlossyText("TAP TO PLAY", Palette.Gold, 52).Animated(Loops.Pulse);

        // The corner pieces keep to the window's corners, which in a wide window lie far outside the column.
        var bar = root.AddGroup("TopBar").OnWindow().At(Anchor.Top, 0, -Margin).Wide(Margin).Height(58)
            .SlidesIn(0, 70);
        bar.AddCounter(Icons.Coin).At(Anchor.Right).Label.With(new CoinDisplay());
        AddMuteButton(bar).At(Anchor.Left);
        // Where the device cannot be placed, the pop-up cannot be shown either.
        if (GDPRBridge.Instance.IsInEuropeOr(unplaced: false))
        {
            bar.AddRoundButton(Signs.Shield, size: SmallButton).Named("Privacy").At(Anchor.Left, SmallButton + 10)
                .OnClick(ShowPrivacyChoices);
        }

        var corner = root.AddGroup("Corner").OnWindow().At(Anchor.BottomLeft, Margin, Floor).Sized(92)
            .SlidesIn(-120, 0, 0.15f);
        AddShopButton(corner, shop).OnClick(shop.OpenShop);
    }

    private static Button AddMuteButton(Component parent)
    {
        var button = parent.AddRoundButton(Signs.SoundOn, size: SmallButton).Named("Mute");
        var mute = new MuteButtonComponent
        {
            ActiveMute = MuteButtonComponent.MuteType.All,
            MuteSoundImage = Signs.SoundOn,
            UnMuteSoundImage = Signs.SoundOff,
        };
        button.Require<ChunkyButton>().icon?.With(mute);
        return button.OnClick(mute.OnClick);
    }

    private static Button AddShopButton(Component parent, SubShopController shop)
    {
        var button = parent.AddButton("", new(Palette.Violet), Signs.Shirt, 92, 96).Named("Shop");
        var look = button.Require<ChunkyButton>();
        look.icon?.Floating().At(Anchor.Top, 0, -9).Sized(48);
        look.face.AddText("SHOP", TextStyle.Label with { Size = 20 }).Floating().At(Anchor.Bottom, 0, 6);

        var badge = button.AddBadge("NEW", height: 30).CentredOn(Anchor.TopRight, -8, -2).Animated(Loops.Pulse);
        return button.With(new NewItemsBadge { shop = shop, badge = badge.SceneObject });
    }

    private static void ShowPrivacyChoices() => GDPRManager.Instance.ShowPopUp("home");
}
