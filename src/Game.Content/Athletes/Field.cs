using Engine.Physics;
using Game.Content.Levels;
using Game.Content.Skins;
using Level;
using Players;

namespace Game.Content.Athletes;

/// <summary>The players of a level: the human, who wears a skin from the shop, and the rivals.</summary>
public static class Field
{
    public static PlayerGenerator Generator()
    {
        var rival = Athlete("Rival", Rivals.NewRobot());
        var model = rival.Transform.Find("Holder")!.SceneObject.AddChild(Wardrobe.Model("Rival"));
        model.Require<Skin>().RemoveNow();
        return new() { playerPrototype = Athlete("Player", new Player()), botPrototype = rival };
    }

    private static T Athlete<T>(string name, T player)
        where T : Player
    {
        (player.forceJump, player.forceThrowBall, player.ballUpForce) = (Throw.JumpSpeed, Throw.BallSpeed, Throw.Rise);
        var athlete = new SceneObject(name) { Tag = Tags.Player }.With(
            player,
            new RigidBody { Locks = AxisLocks.AllButHeight },
            new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new(0, 0.9f, 0), Bounciness = 0, Layer = Layers.Players });
        athlete.AddChild("Holder");
        athlete.AddChild("LoosePosition", new(2, 2.5f, 5)).Transform.LookAt(new(0, 1.2f, 0));
        return player;
    }
}
