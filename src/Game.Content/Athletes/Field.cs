/*
 * Builds the two prototypes, human and rival, that a PlayerGenerator gets along with the rivals'
 * colour themes. Athlete makes what both share: a root with physics, a holder for the model, and
 * particles driven by the player's events. Human then adds its markers, while Rival puts a white
 * model in the holder and divides its parts between ColorChanger, for the theme, and the Rival
 * behaviour, for skin and hair. Athlete has to run first, because the rest hangs from the objects
 * it creates.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;
using Level;
using Players;

namespace Game.Content.Athletes;

/// <summary>The players of a level: the human, who wears a skin from the shop, and the rivals.</summary>
public static class Field
{
    /// <summary>A little smaller than the human, who is the star.</summary>
    private const float RivalSize = 0.88f;

    private static readonly RivalOutfit Strip = new();

    public static PlayerGenerator Generator() => new()
    {
        playerPrototype = Human(),
        botPrototype = Rival(),
        // Red is left to the human.
        botPalettes =
        [
            Theme(0x25C4F5, 0xF2FBFF), Theme(0xFFC21F, 0xFFFBEA), Theme(0x9B55F5, 0xF6EDFF), Theme(0x12A878, 0xF1FFE0),
        ],
    };

    private static BotTheme Theme(uint main, uint secondary) =>
        new(Finishes.Dyed(Color.Hex(main)), Finishes.Dyed(Color.Hex(secondary)));

    private static Player Human()
    {
        var human = Athlete("Player", new Player());
        Markers.AddTo(human);
        // The root has not been moved yet, so the point looked at lies 1.1 above the player's own
        // feet.
        human.SceneObject.AddChild("LoosePosition", new(2.2f, 2.4f, 5.8f)).Transform.LookAt(new(0, 1.1f, 0));
        return human;
    }

    private static Robot Rival()
    {
        var robot = Athlete("Rival", Rivals.NewRobot());
        var model = robot.SkinHolder!.SceneObject.AddChild(Body.Model("Model", Strip));
        model.AddBallInHand(BallDesign.Worn);
        // This shrinks the model and the ball in its hand, but not the root, so the collider and
        // the ball at the release point keep their full size.
        model.Transform.LocalScale = new(RivalSize);
        robot.SceneObject.AddReleasePoint().AddBall("Ball", BallDesign.Worn, Tags.RobotBall);
        model.Require<Animator>().Controller = Moves.OfRival;

        var joints = model.Require<Skeleton>();
        var head = model.Transform.Find(Body.Head)!;
        var headband = head.SceneObject.AddMesh("Headband", RivalOutfit.Headband).Transform;
        var trim = joints.hips.SceneObject.AddMesh("Trim", RivalOutfit.Trim).Transform;
        // These parts and the bare ones below must not overlap, or ColorChanger and Rival would
        // both colour the same part and the later one would win.
        Colour(ColorChanger.ColorType.MainColor, joints.hips, joints.leftLeg.upper, joints.rightLeg.upper, headband);
        Colour(ColorChanger.ColorType.SecondaryColor, trim, joints.leftFoot, joints.rightFoot);

        Transform[] bare =
        [
            head, joints.leftArm.upper, joints.leftArm.lower, joints.rightArm.upper, joints.rightArm.lower,
            joints.leftLeg.lower, joints.rightLeg.lower,
        ];
        // The hair starts as an empty mesh because its style depends on positionIndex and the
        // current level, which Rival reads in OnStart.
        robot.SceneObject.Add(new Rival
        {
            robot = robot,
            body = robot.Require<RigidBody>(),
            animator = model.Require<Animator>(),
            hair = head.SceneObject.Add(new MeshRenderer(Mesh.Empty, Strip.Finish)),
            bare = Array.ConvertAll(bare, part => part.Require<MeshRenderer>()),
        });
        return robot;
    }

    private static void Colour(ColorChanger.ColorType type, params ReadOnlySpan<Transform> parts)
    {
        foreach (var part in parts)
            part.SceneObject.Add(new ColorChanger { type = type });
    }

    private static T Athlete<T>(string name, T player)
        where T : Player
    {
        (player.forceJump, player.forceThrowBall, player.ballUpForce) = (Throw.JumpSpeed, Throw.BallSpeed, Throw.Rise);
        // The centre at 0.9 is half the height of 1.8, which puts the capsule's foot at the root's
        // origin, where FloorRing expects the feet. The locks leave physics only the vertical
        // movement of a jump.
        var root = new SceneObject(name) { Tag = Tags.Player }.With(
            player,
            new RigidBody { Locks = AxisLocks.AllButHeight },
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
                Bounciness = 0,
                Layer = Layers.Players,
            });
        root.AddChild("Holder");

        var athlete = root.Add(new Athlete
        {
            player = player,
            dust = root.AddChild("Dust", new(0, 0.1f, 0)).Add(Dust()),
            puff = root.AddChild("Puff", new(0, 0.8f, 0)).Add(Puff()),
        });
        // Moves and losses reach Athlete through these events; jumps, throws and dribbles reach it
        // through events in the animation clips.
        player.onMoveToNewBlock.Bind(athlete.OnMove);
        player.onLoose.Bind(athlete.OnLoss);
        return player;
    }

    private static ParticleEmitter Dust() => new()
    {
        Sprite = ParticleSprites.Dot,
        Color = Color.White.WithAlpha(0.8f),
        Spread = (72, 88),
        Radius = 0.25f,
        Speed = (2, 3),
        Drag = 6,
        Size = (0.18f, 0.3f),
        Lifetime = (0.25f, 0.4f),
    };

    private static ParticleEmitter Puff() => new()
    {
        Sprite = ParticleSprites.Dot,
        Burst = 12,
        Colors = [Color.White, Color.White, Color.Hex(0xDDE6FF)],
        Area = new(0.3f, 1.1f, 0.3f),
        Radius = 0.2f,
        Speed = (3.5f, 5.5f),
        Drag = 6,
        Gravity = -2,
        Size = (0.28f, 0.52f),
        Lifetime = (0.28f, 0.45f),
    };
}
