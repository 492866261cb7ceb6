using Korvid.Platform;
using Korvid.Tools.Engine;
using StandIns.Analytics;

namespace StandIns.Social;

/// <summary>
/// A social network with nobody on it. It answers at the next update, as a real SDK answers later, and its log-in is
/// cancelled unless it has been given an <see cref="AccessToken"/>.
/// </summary>
public sealed class LocalSocialNetwork() : JournalledSdk("social"), ISocialNetwork
{
    private Action<bool>? onGameShown;

    public bool FailsToInitialize { get; set; }

    /// <summary>The token that a log-in succeeds with.</summary>
    public string? AccessToken { get; set; }

    /// <summary>Answers a graph query by its path.</summary>
    public Func<string, GraphAnswer> Graph { get; set; } = _ => new("", IsObject: false, "The graph is empty.");

    public bool IsInitialized { get; private set; }

    public bool IsAppActivated { get; private set; }

    public bool IsLoggedIn { get; private set; }

    /// <summary>What the last log-in asked to read.</summary>
    public IReadOnlyList<string> AskedPermissions { get; private set; } = [];

    public void Initialize(Action onFinished, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        MainThreadExecutor.ExecuteInUpdate(() =>
        {
            IsInitialized = !FailsToInitialize;
            onFinished();
        });
    }

    public void ActivateApp() => IsAppActivated = true;

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogIn> onClosed)
    {
        AskedPermissions = readPermissions;
        onGameShown?.Invoke(false);
        MainThreadExecutor.ExecuteInUpdate(() =>
        {
            onGameShown?.Invoke(true);
            IsLoggedIn = AccessToken is not null;
            onClosed(new(AccessToken));
        });
    }

    public void LogOut() => IsLoggedIn = false;

    public void QueryGraph(string path, IReadOnlyDictionary<string, string> parameters, Action<GraphAnswer> onAnswer) =>
        MainThreadExecutor.ExecuteInUpdate(() => onAnswer(Graph(path)));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        Record("event", ("name", name), ("value", valueToSum), ("parameters", parameters));

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        Record("purchase", ("amount", amount), ("currency", currency), ("parameters", parameters));
}
