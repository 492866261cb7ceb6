namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A dialog through which the consent service asks the player.</summary>
public interface IPopUpProvider
{
    event GDPRPopUpShownDelegate? OnPopUpShown;

    event GDPROnPopUpClosedDelegate? OnPopUpClosed;

    event GDPRProviderConsentChangedDelegate? OnProviderChangedConsent;

    string Name { get; }

    /// <summary>Asks for the first time.</summary>
    void ShowInitPopUp(string location);

    /// <summary>Lets the player change the answers.</summary>
    void ReShowPopUp(string location);

    /// <summary>Reminds the player that something was refused.</summary>
    void ShowNotification();
}
