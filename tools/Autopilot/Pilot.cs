using Engine.Headless;
using Level;
using Players;

namespace Autopilot;

/// <summary>
/// Plays the game scene of the current run through the pointer alone, level after level, at a person's pace. It
/// suits any host: call <see cref="Steer"/> before each frame. Keep that call out of what is timed: the first sight
/// of a block is spent practising on it.
/// </summary>
public sealed class Pilot(Skill skill, int seed = 1)
{
    /// <summary>Seconds taken to read a new block while the camera glides to it.</summary>
    private const double Look = 0.8;

    /// <summary>Seconds for which a throw is watched before it is given up.</summary>
    private const double Watch = 1.35;

    /// <summary>Seconds from a throw to the next jump in a duel, where no outcome is worth waiting for.</summary>
    private const double Recovery = 0.7;

    /// <summary>Seconds between two clicks on menus.</summary>
    private const double MenuPace = 0.3;

    private readonly Random random = new(seed);
    private GameManager? game;
    private Player? human;
    private Block? standingOn;
    private double? releaseAt;
    private double readyAt;
    private double clickAt;

    private static InputQueue Input => Runtime.Current.Input;

    /// <summary>Whether a level has started and is not yet decided.</summary>
    public bool IsPlaying => GameManager.IsLevelStarted && game is { CurrentLevel.IsFinished: false };

    public void Steer()
    {
        game = Component.Exists(game) ? game : Scenes.Find<GameManager>();
        if (releaseAt is not null)
            Hold();
        else if (IsPlaying && !WayOn.IsBarred)
            Play();
        else
            ClickOnwards();
    }

    /// <summary>Steers a windowless run until a condition holds; false if it did not in so many seconds.</summary>
    public bool TryPlayUntil(HeadlessHost host, Func<bool> condition, double seconds)
    {
        return host.TryPlayUntil(() => condition() || SteerOn(), seconds);

        bool SteerOn()
        {
            Steer();
            return false;
        }
    }

    private void Hold()
    {
        // The frame that comes is the one that sees the release, so it is that frame which has to be nearest.
        if (Time.Now + Time.Delta / 2 < releaseAt)
            return;

        Input.SetButton(false);
        (releaseAt, readyAt) = (null, Time.Now + (standingOn?.Next is DuelBlock ? Recovery : Watch));
    }

    private void Play()
    {
        if (!Component.Exists(human))
            human = FindHuman();
        if (human.CurrentBlock != standingOn)
            (standingOn, readyAt) = (human.CurrentBlock, Time.Now + Look);

        // On a trampoline the moment to jump is the top of a bounce, which is level with the block's tail.
        if (Time.Now < readyAt || standingOn is not { Next: { } target } || !human.HasLanded()
            || human.Transform.Position.Y < standingOn.Tail.Position.Y - 0.05f)
            return;

        if (skill(target, random) is { } hold)
        {
            Input.MoveTo(WayOn.OpenSky);
            Input.SetButton(true);
            releaseAt = Time.Now + hold;
        }
    }

    private Player FindHuman() =>
        game!.CurrentPlayers[PlayerGenerator.GetPlayerIndex(game.CurrentLevel.PlayerCount)];

    private void ClickOnwards()
    {
        if (Time.RealNow < clickAt || WayOn.NextClick() is not { } pixel)
            return;

        clickAt = Time.RealNow + MenuPace;
        Input.MoveTo(pixel);
        Input.SetButton(true);
        Input.SetButton(false);
    }
}
