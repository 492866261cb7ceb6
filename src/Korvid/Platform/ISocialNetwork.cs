namespace Korvid.Platform;

/// <summary>The social network's SDK. Its callbacks may arrive on any thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="onGameShown">Told false while the SDK's own screens cover the game, and true afterwards.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    /// <summary>Reports that the app was launched.</summary>
    void ActivateApp();

    /// <summary>Shows the log-in screen. <see cref="IsLoggedIn"/> tells how it ended.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogIn> onClosed);

    void LogOut();

    /// <summary>Sends a GET to the graph interface.</summary>
    void QueryGraph(string path, IReadOnlyDictionary<string, string> parameters, Action<GraphAnswer> onAnswer);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>What the log-in screen hands back.</summary>
public sealed record SocialLogIn(string? AccessToken);

/// <summary>The outcome of a graph query.</summary>
/// <param name="IsObject">Whether the SDK could read <paramref name="RawText"/> as a JSON object.</param>
public sealed record GraphAnswer(string RawText, bool IsObject, string? Error = null, bool IsCancelled = false);
