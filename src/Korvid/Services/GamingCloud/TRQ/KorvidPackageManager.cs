using Engine.Web;
using Korvid.Services.DevTools.Request;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.GamingCloud.TRQ;

/// <summary>Fetches the development kit's own packages from the back office.</summary>
public static class KorvidPackageManager
{
    /// <summary>Opens the package's latest version in the browser. A failure is logged and resolves false.</summary>
    public static Promise<bool> DownloadLastPackage(string packageId) =>
        RequestHandler.PostAsAdmin("/admin/package/get_last_version", new() { { "package_id", packageId } })
            .Select(answer =>
            {
                string? url = answer.RequireData()["last_version"]["url"];
                if (!WebAddress.TryParse(url, out _))
                    throw new InvalidDataException($"The back end gives no web address for the package {packageId}.");

                Browser.Open(url);
                return true;
            })
            .Otherwise(error =>
            {
                CaskelLog.LogError(error?.Message);
                return false;
            });
}
