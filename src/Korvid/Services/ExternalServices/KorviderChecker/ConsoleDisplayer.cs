using Caskel.Tools.Extensions;
using Korvid.Services.ExternalServices.KorviderChecker;

/// <summary>Decides whether the debug console is offered: when it wakes, and again whenever a user logs in.</summary>
public class ConsoleDisplayer : Behaviour
{
    /// <summary>Carries whether the console is to be available.</summary>
    public BoolEvent OnActivateConsoleEvent = new();

    public void OnUserLoggedIn(string userId) => Enable(IsUserAllowed(userId));

    public void Enable(bool b) => OnActivateConsoleEvent.Invoke(b);

    public virtual bool IsUserAllowed(string userId = "") => KorviderChecker.IsKorvider(userId);

    /// <summary>Only says that this build has no console.</summary>
    public void OpenConsole() => Log.Error("Console: Need flag 'DebugLog' to enable the in-game console!");

    protected override void OnCreate() => Enable(IsUserAllowed());
}
