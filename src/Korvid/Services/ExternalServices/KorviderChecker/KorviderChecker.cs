using Engine.Storage;

namespace Korvid.Services.ExternalServices.KorviderChecker;

/// <summary>Tells staff from players: anybody with an internal build is staff, and so is a listed account.</summary>
public static class KorviderChecker
{
    public const string AccountsSetting = "staff_accounts";

    private static readonly PerRun<string[]> Accounts = new(() => DeploymentSettings.GetList(AccountsSetting));

    /// <summary>Where the running build came from. Those below <see cref="Store"/> are internal.</summary>
    public enum InstallSource
    {
        Editor = -1,
        Debug = 0,
        Test = 1,
        Store = 2,
        Unknown = 9999,
    }

    /// <summary>The staff's game-service account identifiers.</summary>
    public static IReadOnlyList<string> KorviderGameAccounts => Accounts.Value;

    public static bool IsKorvider(string GameAccountId = "") =>
        GetInstallSource() < InstallSource.Store || KorviderGameAccounts.Contains(GameAccountId);

    public static InstallSource GetInstallSource() => GetSourceFromEngine();

    public static InstallSource GetSourceFromEngine() => Device.Facts switch
    {
        { IsEditor: true } => InstallSource.Editor,
        { InstallMode: InstallMode.Store } => InstallSource.Store,
        { InstallMode: InstallMode.DeveloperBuild } => InstallSource.Debug,
        { InstallMode: InstallMode.AdHoc } => InstallSource.Test,
        _ => InstallSource.Unknown,
    };
}
