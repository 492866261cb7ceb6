using Engine.Storage;
using Korvid.Services.ExternalServices.GDPR;

namespace Korvid.Services.Monetization;

/// <summary>The consent section of <see cref="MonetizationConfig"/>.</summary>
public sealed record GDPRConfig
{
    /// <summary>Cloned when the pop-up is first shown.</summary>
    public KorvidGDPRPopUp? PopUpPrototype { get; init; }

    /// <summary>The address of the privacy policy.</summary>
    public string linkToPrivacy { get; init; } = DeploymentSettings.Get("privacy_policy_url") ?? "";
}
