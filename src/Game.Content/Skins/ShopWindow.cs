using Engine.Animation;
using Game.Content.Athletes;
using Korvid.TRQ.Shop;

namespace Game.Content.Skins;

/// <summary>How a skin shows itself in the shop: a shadow while locked, and a better trick with each level.</summary>
public static class ShopWindow
{
    /// <summary>The child of a skin that bursts when it is unlocked.</summary>
    public const string Burst = "Burst";

    /// <summary>Seconds into the unlocking at which the colours come on.</summary>
    private const float Reveal = 0.3f;

    private static readonly Pose Waiting = new()
    {
        LeftHand = new(-0.52f, 0.6f, 0.06f),
        RightHand = new(0.52f, 0.6f, 0.06f),
    };

    private static readonly AnimationClip Locked = new AnimationClip(ShopTriggers.Locked)
        .Poses((0, Waiting))
        .EmptyHanded()
        .Active(Body.Effects, (0, false))
        .Track("", Silhouette.Dark, (0, true));

    private static readonly AnimationClip Unlocking = new AnimationClip(ShopTriggers.Unlocking)
        .Poses(
            (0, Waiting), (Reveal - 0.06f, Reactions.Coiled),
            (0.6f, Reactions.StarJump with { Twirl = 300, Lift = 0.25f }),
            (0.95f, Reactions.Coiled with { Twirl = 720 }),
            (1.2f, Reactions.StarJump with { Twirl = 720, Lift = 0.12f }),
            (1.5f, Dribbling.High with { Twirl = 720 }))
        .EmptyHanded()
        .Active(Body.Effects, (0, false), (Reveal, true))
        .Active(Burst, (0, false), (Reveal, true))
        .Track("", Silhouette.Dark, (0, true), (Reveal, false))
        .Looking(Mood.Overjoyed, from: Reveal);

    /// <summary>Every skin's controller: the states of play, and those of the shop.</summary>
    public static AnimatorController Controller { get; } = Moves.InPlay()
        .State(Locked, trigger: ShopTriggers.Locked, blend: 0)
        .State(Unlocking, trigger: ShopTriggers.Unlocking, then: ShopTriggers.Unlocked, blend: 0)
        .State(ShopTriggers.Unlocked, Dribbling.Dribble, trigger: ShopTriggers.Unlocked)
        .Trigger("ShopLevel1", ShopTriggers.Unlocked)
        .State(Dribbling.Crossover, trigger: "ShopLevel2")
        .State(Dribbling.FingerSpin, trigger: "ShopLevel3");
}
