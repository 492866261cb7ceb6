/*
 * Creates the canvas that holds the menus around a level and hands their roots to a MenuActivator,
 * which the level loop uses to switch them. Each root is hidden and then filled by its screen's
 * builder. The shop is the exception: it has a canvas of its own, and only its scene object is
 * passed on.
 */
using Engine.UI;
using Kit;
using Korvid.TRQ.ChestRoom;
using UI;
using Utils;

namespace Game.Content.Screens;

/// <summary>The menus and displays around a level. They are built hidden, for the level loop to show.</summary>
public static class Menus
{
    /// <summary>
    /// The shop must already have its view canvas, since its scene object is read here.
    /// </summary>
    public static MenuActivator AddTo(Scene scene, SubShopController shop, ChestRoomController chestRoom)
    {
        var canvas = Pieces.NewCanvas("Menus");
        var menus = new MenuActivator
        {
            home = Root("Home", root => HomeScreen.Build(root, shop)),
            progression = Root("Progression", ProgressionStrip.Build),
            tuto = Root("Tutorial", Tutorial.Build),
            countdown = Root("Countdown", Countdown.Build),
            inGame = Root("Race", RaceDisplay.Build),
            duelUi = Root("Duel", DuelBoard.Build),
            go = Root("Go", Countdown.BuildGo),
            win = Root("Win", root => EndScreens.BuildWin(root, chestRoom)),
            loose = Root("Lose", EndScreens.BuildLose),
            shopUi = shop.shopViewCanvas!.SceneObject,
        };

        var logger = new ShopLogger();
        shop.OnOpenShop.Bind(logger.LogShopEnter);
        shop.OnCloseShop.Bind(logger.LogShopExit);

        // The announcer shares the "Go" root with the activator, while the duel cheer is known to
        // the announcer alone.
        var announcer = new Announcer { go = menus.go, duelCheer = Root("DuelCheer", EndScreens.BuildDuelCheer) };
        scene.Add(canvas.With(announcer, logger, new ClickSound(), new OpacityGroup(), new CoverFade()).SceneObject);
        return menus;

        SceneObject Root(string name, Action<Component> build)
        {
            // Hidden before it is filled, because some parts, such as Standings, read the current
            // level as soon as they are enabled.
            var root = canvas.AddGroup(name).Hidden();
            build(root);
            return root.SceneObject;
        }
    }
}
