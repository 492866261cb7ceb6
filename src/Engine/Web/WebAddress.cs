using System.Diagnostics.CodeAnalysis;

namespace Engine.Web;

/// <summary>Decides which addresses may be fetched, streamed or opened: http and https, and nothing else.</summary>
public static class WebAddress
{
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }

    /// <summary>Whether the host is under ".invalid", which is reserved never to exist.</summary>
    public static bool IsReservedInvalid(Uri address) =>
        $".{address.Host.TrimEnd('.')}".EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);
}
