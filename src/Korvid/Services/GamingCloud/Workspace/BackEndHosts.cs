using Engine.Storage;

namespace Korvid.Services.GamingCloud;

/// <summary>The base addresses of the hosted back ends, from the deployment settings.</summary>
public static class BackEndHosts
{
    public const string ProductionSetting = "backend_production_host";
    public const string StageSetting = "backend_stage_host";

    public static string ProductionUrl => UrlOf(ProductionSetting);
    public static string StageUrl => UrlOf(StageSetting);

    // Only a server on this very device, which no certificate can name, is spoken to in the clear.
    private static string UrlOf(string setting)
    {
        var host = DeploymentSettings.Require(setting);
        return new Uri($"https://{host}").IsLoopback ? $"http://{host}" : $"https://{host}";
    }
}
