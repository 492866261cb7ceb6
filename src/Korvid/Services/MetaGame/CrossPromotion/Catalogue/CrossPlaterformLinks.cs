using System.Diagnostics.CodeAnalysis;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.GamingCloud;
using Korvid.Tools.Extensions;
using Korvid.Tools.NET;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The tracking links of a promoted app, by platform.</summary>
public sealed class CrossPlaterformLinks() : JSONBasedClass
{
    /// <summary>In order of preference.</summary>
    private static readonly string[] Platforms = ["universal", "android", "web", "ios"];

    private readonly Dictionary<string, string> links = [];

    public CrossPlaterformLinks(JSONObject json)
        : this() => Init(json);

    public override void Init(JSONObject json)
    {
        foreach (var (platform, address) in json)
            links[platform] = address.Value;
    }

    public override JSONObject ToJSON() => links.ConvertToJSON();

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? url) => links.TryGetValue(key, out url);

    /// <summary>The address that records one click; null without an http or https link for a known platform.</summary>
    public string? GetURL(string? adsFormat = null, string? creativeId = null)
    {
        var link = Platforms.Select(links.GetValueOrDefault).FirstOrDefault(url => WebAddress.TryParse(url, out _));
        if (link is null)
            return null;

        var site = ApplicationController.Application?.Slug ?? Device.Facts.PackageId;
        return WebRequest.BuildQueryString(link, new JSONObject
        {
            { "advertising_id", Device.Facts.UniqueId },
            { "site_id", adsFormat is null || creativeId is null ? site : $"{site}${adsFormat}${creativeId}" },
            { "remote_click_id", DrawClickId().ToString() },
        });
    }

    /// <summary>
    /// A random GUID. A run that was given its seed draws it from its random source, so that it repeats its clicks;
    /// any other draws all of its bits anew, since a seed of 32 bits would let ids of other players' clicks repeat.
    /// </summary>
    private static Guid DrawClickId()
    {
        if (!Runtime.Current.Options.IsSeeded)
            return Guid.NewGuid();

        Span<byte> bytes = stackalloc byte[16];
        Dice.NewGenerator().NextBytes(bytes);

        // The marks of a random GUID: version 4, of the standard variant.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
