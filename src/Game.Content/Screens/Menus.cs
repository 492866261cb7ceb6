using Engine.Animation;
using Engine.UI;
using Kit;
using Korvid.TRQ.ChestRoom;
using UI;

namespace Game.Content.Screens;

/// <summary>The menus and displays around a level.</summary>
public static class Menus
{
    public static MenuActivator AddTo(Scene scene, SubShopController shop, ChestRoomController chestRoom)
    {
        var canvas = Pieces.NewCanvas("Menus");
        var duel = Menu("Duel");
        duel.Add(new DuelUi { playerScore = Score(), challengerScore = Score() });
        var menus = new MenuActivator
        {
            home = Menu("Home"),
            win = Menu("Win"),
            loose = Menu("Lose"),
            inGame = Menu("Race"),
            go = Menu("Go"),
            countdown = Menu("Countdown"),
            tuto = Menu("Tuto"),
            progression = Menu(""),
            duelUi = duel,
            shopUi = Menu("Shop"),
        };
        scene.Add(canvas.SceneObject);
        return menus;

        SceneObject Menu(string name) => canvas.AddText(name, TextStyle.Display).At(Anchor.Top, 0, -90).SceneObject
            .With(new Animator { Controller = new AnimatorController().State(new AnimationClip(name).Lasting(1)) });

        DuelScoreTracker Score() =>
            duel.Add(new DuelScoreTracker { background = duel.Transform.AddBox(default), text = duel.Transform.AddText("") });
    }
}
