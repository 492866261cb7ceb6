using Engine.Animation;
using Korvid.Tools.Extensions;
using Players;

namespace UI;

/// <summary>Shows the menus of one phase of a level, and hides all the others.</summary>
public sealed class MenuActivator : Component
{
    public required SceneObject home;
    public required SceneObject win;
    public required SceneObject loose;
    public required SceneObject inGame;

    /// <summary>Only ever hidden here, as is <see cref="shopUi"/>.</summary>
    public required SceneObject go;

    /// <summary>Carries an animator with the state "Countdown".</summary>
    public required SceneObject countdown;

    /// <summary>Carries an animator with the state "Tuto".</summary>
    public required SceneObject tuto;

    public required SceneObject progression;

    /// <summary>Carries the <see cref="DuelUi"/>.</summary>
    public required SceneObject duelUi;

    public required SceneObject shopUi;

    public SceneObject homeUI => home;

    public IEnumerable<SceneObject> AllMenus() =>
        [home, win, loose, inGame, go, countdown, tuto, progression, duelUi, shopUi];

    public void EnableSingleMenu(SceneObject? target) => EnableMultipleMenus(target is null ? [] : [target]);

    public void EnableMultipleMenus(ICollection<SceneObject> activeMenus)
    {
        foreach (var menu in AllMenus())
            menu.SetActive(activeMenus.Contains(menu));
    }

    public void DisableEverything() => EnableSingleMenu(null);

    public void OnHome() => EnableMultipleMenus([home, progression]);

    public void OnGameStart(Level.Level currentLevel, IReadOnlyList<Player> currentPlayers)
    {
        EnableSingleMenu(currentLevel.IsDuel ? duelUi : inGame);
        if (currentLevel.IsDuel)
            duelUi.Require<DuelUi>().Track(currentLevel, currentPlayers[0], currentPlayers[1]);
    }

    public void OnWin() => EnableSingleMenu(win);

    public void OnLoose() => EnableSingleMenu(loose);

    /// <summary>No menu follows a won duel: the chest takes over.</summary>
    public void OnDuelWin() => DisableEverything();

    public IEnumerable<Wait> WaitForTutorialEnd() => ShowToTheEnd(tuto, "Tuto");

    public IEnumerable<Wait> WaitForCountDown() => ShowToTheEnd(countdown, "Countdown");

    private IEnumerable<Wait> ShowToTheEnd(SceneObject menu, string state)
    {
        EnableSingleMenu(menu);
        yield return Wait.For(menu.Require<Animator>().PlayAndWaitAnimationEnd(state));
    }
}
