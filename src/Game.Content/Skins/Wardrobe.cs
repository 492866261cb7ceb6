/*
 * Turns the costumes into entries of the shop. Items runs both tables through Item, which has
 * Model assemble a scene object and then uses that one object as the entry's prototype and as the
 * subject of its preview picture. The number of videos alone decides the page and the type of an
 * entry.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Content.Athletes;
using Korvid.TRQ.Shop;
using Players;

namespace Game.Content.Skins;

/// <summary>The skins of the shop, in the order they are shown.</summary>
public static class Wardrobe
{
    /// <summary>Degrees by which a skin is looked down on, and turned to the viewer.</summary>
    private const float Pitch = 8, Yaw = 192;

    /// <summary>The first page.</summary>
    private static readonly Costume[] ForCoins =
    [
        new Rookie(), new Bear(), new Ninja(), new Pirate(), new Android(), new Chef(), new Cowboy(), new Frog(),
        new Viking(),
    ];

    /// <summary>The second page, with the number of videos that each takes.</summary>
    private static readonly (Costume Costume, int Videos)[] ForVideos =
    [
        (new Astronaut(), 1), (new Knight(), 1), (new Dino(), 1), (new Wizard(), 2), (new Shark(), 2),
        (new Alien(), 2), (new Unicorn(), 3), (new Bee(), 3), (new King(), 5),
    ];

    /// <summary>
    /// Nothing is cached here: each call builds the models and takes the snapshots again.
    /// </summary>
    public static List<SubShopItem> Items() =>
    [
        .. ForCoins.Select(costume => Item(costume, videos: 0)),
        .. ForVideos.Select(offer => Item(offer.Costume, offer.Videos)),
    ];

    /// <summary>
    /// With 0 videos a skin lands on page 0 as Normal, with 1 on page 1 as Rewarded, and with 3 on
    /// page 1 as MultiRewarded, with nbRewarded 3.
    /// </summary>
    private static SubShopItem Item(Costume costume, int videos)
    {
        // Comes first because the preview is taken of it. The snapshot tilts the model by -Pitch
        // where the shop tilts its camera by Pitch, so that picture and live model are seen from
        // the same angle.
        var model = Model(costume);
        return new()
        {
            id = costume.Id,
            name = costume.Name,
            description = costume.Description,
            pageIndex = videos == 0 ? 0 : 1,
            type = videos == 0 ? ShopItemType.Normal : videos == 1 ? ShopItemType.Rewarded : ShopItemType.MultiRewarded,
            nbRewarded = videos,
            prototype = model,
            previewImage = Snapshot.Of(model, Rotations.Euler(-Pitch, 0, 0) * Rotations.Euler(0, Yaw, 0), pixels: 192),
            animate3DObject = true,
            fieldOfView = 27,
            cameraOffset = new(0, 2.05f, -5.9f),
            cameraRotation = new(Pitch, 0, 0),
            object3DRotation = new(0, Yaw, 0),
            nearClipPlane = 2,
            farClipPlane = 10,
        };
    }

    private static SceneObject Model(Costume costume)
    {
        var model = Body.Model(costume.Id, costume);
        model.AddBallInHand(BallDesign.Classic);
        // Starts inactive; the unlocking clip finds it by this name and switches it on after 0.3
        // seconds.
        model.AddChild(ShopWindow.Burst, new(0, 0.9f, 0)).With(costume.Aura.Fountain()).SetActive(false);

        var release = model.AddReleasePoint();
        var skin = new Skin
        {
            skinName = costume.Id,
            animator = model.Require<Animator>(),
            defaultBall = release.AddBall("Ball", BallDesign.Classic),
            specialBall = release.AddBall("SpecialBall", costume.Ball),
            fxPerLevel = costume.Aura.AddLevels(model.AddChild(Body.Effects)),
            isPaid = costume.IsPaid,
        };
        skin.defaultBall.scoreFx = skin.specialBall.scoreFx = costume.Aura.ScoreEffect();
        // One controller serves all the skins, so its clips depend on the child names given here
        // and on the Silhouette added below, whose Dark channel they drive.
        skin.animator.Controller = ShopWindow.Controller;
        return model.With(skin, new Silhouette());
    }
}
