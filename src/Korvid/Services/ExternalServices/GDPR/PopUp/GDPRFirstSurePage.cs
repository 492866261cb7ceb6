namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A second page on which everything can be accepted.</summary>
public sealed class GDPRFirstSurePage : GDPRConsentPage
{
    public override void MainClick()
    {
        AcceptAll();
        base.MainClick();
    }
}
