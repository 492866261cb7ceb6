/*
 * Puts together the chest's objects and the clips that move them. The plinth stays put, the chest
 * on it travels and turns, and the body inside the chest does the hopping and squashing, so the
 * movements add up without disturbing each other. Clips find their targets by path from the chest,
 * so the names given in AddTo and AddTreasure must match those in the clips. The chest idles,
 * returns to idling after each hop, and opens on the trigger OpenChest.
 */
using Engine.Animation;
using Engine.Rendering;
using Gacha;
using Game.Content.Sounds;
using Kit;
using Korvid.Services.GameTools.FeedbackHaptic;

namespace Game.Content.Blocks.Ends;

/// <summary>The chest of a duel. It hops at every basket; for a human winner it leaps over and bursts open.</summary>
public static class PrizeChest
{
    private const float PlinthHeight = 0.7f;

    /// <summary>Seconds into the opening.</summary>
    private const float Lands = 1.25f, Opens = 2.1f, HandsOver = 3.4f;

    /// <summary>
    /// These meshes are shared by all chests, whereas the opening clip is made for each, as its
    /// leap depends on where the chest stands.
    /// </summary>
    private static readonly Mesh BoxMesh = Mesh.Deferred(ChestModel.Box);
    private static readonly Mesh LidMesh = Mesh.Deferred(ChestModel.Lid);
    private static readonly Mesh RaysMesh = Mesh.Deferred(ChestModel.Rays);
    private static readonly Mesh CoinMesh = Mesh.Deferred(ChestModel.Coin);
    private static readonly Mesh PlinthMesh = Mesh.Deferred(mesh => ChestModel.Plinth(mesh, PlinthHeight));

    /// <summary>
    /// Begins and ends at scale 1, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Waiting = new AnimationClip("Idle", loops: true)
        .Scale("Body", (0, 1), (0.9f, 0.98f, 1.05f, 0.98f), (1.8f, 1));

    /// <summary>
    /// It has no trigger, so its name is the handle for playing it. The body peaks at 0.28 seconds
    /// and lands at 0.5, and the squash at 0.56 follows the landing.
    /// </summary>
    private static readonly AnimationClip Hop = new AnimationClip("InGameScore")
        .Move("Body", (0.06f, 0), (0.28f, 0, 0.9f, 0, Ease.Out), (0.5f, 0, Ease.In))
        .Turn("Body", (0.06f, 0), (0.2f, 0, 0, 10), (0.38f, 0, 0, -8), (0.5f, 0))
        .Scale(
            "Body",
            (0, 1), (0.06f, 1.15f, 0.8f, 1.15f), (0.18f, 0.9f, 1.15f, 0.9f),
            (0.48f, 1), (0.56f, 1.2f, 0.8f, 1.2f), (0.8f, 1, Ease.Overshoot))
        .Turn("Body/Lid", (0.1f, 0), (0.32f, 30, 0, 0), (0.52f, 0, Ease.In));

    /// <param name="at">The floor under the chest's plinth.</param>
    /// <param name="landing">The floor on which it opens.</param>
    public static void AddTo(SceneObject block, Vector3 at, Vector3 landing)
    {
        var chest = block.AddMesh("Plinth", PlinthMesh, Paints.Matt, at).AddChild("Chest", new(0, PlinthHeight, 0));
        var body = chest.AddMesh("Body", BoxMesh, Paints.Polished);
        body.AddMesh("Lid", LidMesh, Paints.Polished, ChestModel.Hinge);
        AddTreasure(body);

        // The leap starts at the chest's origin on top of the plinth, so it also leads down to the
        // floor: its Y is -0.7 when both floors are level. It is read only after the chest has
        // been placed.
        var states = new AnimatorController(blend: 0.06f)
            .State(Waiting)
            .State(Hop, then: Waiting.Name)
            .State(Opening(leap: landing - chest.Transform.Position), trigger: "OpenChest");
        chest.With(new Animator { Controller = states }, new GachaRoulette());
    }

    /// <summary>
    /// The chest glides evenly to its landing while the body rises 2.6 and falls again, peaking at
    /// 0.8, halfway between 0.35 and Lands; together they make an arc. The turn of -440 degrees is
    /// one full turn and 80 more, which leaves the front towards +X, where the champion's camera
    /// stands. A growing wobble ends at 2, just before the lid opens.
    /// </summary>
    private static AnimationClip Opening(Vector3 leap) => new AnimationClip("Open")
        .Move("", (0.35f, 0), (Lands, leap, Ease.Linear))
        .Turn("", (0.35f, 0), (Lands, 0, -440, 0, Ease.InOut))
        .Move("Body", (0.35f, 0), (0.8f, 0, 2.6f, 0, Ease.Out), (Lands, 0, Ease.In))
        .Turn("Body", (1.5f, 0), (1.6f, 0, 0, 7), (1.7f, 0, 0, -9), (1.8f, 0, 0, 11), (1.9f, 0, 0, -11), (2, 0))
        .Scale(
            "Body",
            (0, 1), (0.3f, 1.2f, 0.7f, 1.2f), (0.45f, 0.85f, 1.25f, 0.85f),
            (Lands, 1), (1.32f, 1.3f, 0.7f, 1.3f), (1.5f, 1),
            (Opens - 0.05f, 1.15f, 0.8f, 1.15f), (Opens + 0.1f, 0.95f, 1.25f, 0.95f),
            (Opens + 0.6f, 1.05f, Ease.Spring))
        .Turn("Body/Lid", (Opens, 0), (Opens + 0.35f, 112, 0, 0, Ease.Overshoot))
        .Active("Body/Treasure", (0, false), (Opens, true))
        .Scale("Body/Treasure/Rays", (Opens, 0), (Opens + 0.4f, 1, Ease.Overshoot))
        .Plays(0.35f, SoundEffect.Whoosh)
        .Plays(Lands, SoundEffect.Bounce)
        .Plays(Opens, SoundEffect.Chest)
        .Vibrates(Opens, FeedbackHapticType.Success)
        .Event(HandsOver, (GachaRoulette roulette) => roulette.ShowChestRoom());

    private static void AddTreasure(SceneObject body)
    {
        // The middle of the box's opening, at the height of the hinge.
        var treasure = body.AddChild("Treasure", ChestModel.Hinge with { Z = 0 });
        // Hidden until the clip activates it at Opens, which also starts the emitters that play on
        // enable.
        treasure.SetActive(false);
        treasure.AddMesh("Rays", RaysMesh, Paints.Sheer).WithoutShadows().Add(new TurnAroundScript { turnSpeed = 50 });
        treasure.Add(Bursts.Confetti());
        treasure.Add(Bursts.Sparkles(26, Color.White, Palette.Gold)).PlaysOnEnable = true;
        // Coins pour for 1.3 seconds, from the opening to the handover: 18 at once and about 20
        // more at 16 a second. The last ones outlive the handover by up to 1.2 seconds.
        treasure.Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Burst = 18,
            Rate = 16,
            Duration = HandsOver - Opens,
            Mesh = CoinMesh,
            Material = Paints.Polished,
            Size = (0.9f, 1.2f),
            Spread = (4, 22),
            Speed = (5.5f, 8),
            Gravity = 12,
            Lifetime = (1, 1.2f),
            Tumbles = true,
            Spin = (300, 600),
        });
    }
}
