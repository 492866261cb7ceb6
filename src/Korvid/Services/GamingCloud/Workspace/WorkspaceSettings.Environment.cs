namespace Korvid.Services.GamingCloud;

public partial class WorkspaceSettings
{
    /// <summary>The back ends that a build can work against. The names appear in stored keys and file names.</summary>
    public enum ENVIRONMENT
    {
        STAGE = 0,
        PRODUCTION = 1,
        LOCAL = 2,
    }

    /// <summary>The environment compiled into the build, whatever the stored settings name.</summary>
    public static ENVIRONMENT GetEnvironment() => ENVIRONMENT.PRODUCTION;

    /// <summary>Keeps the local data of the environments apart: outside production, a name gains a prefix.</summary>
    internal static string WithEnvironmentPrefix(string name, ENVIRONMENT? environment) =>
        (environment ??= GetEnvironment()) == ENVIRONMENT.PRODUCTION ? name : $"{environment}_{name}";
}
