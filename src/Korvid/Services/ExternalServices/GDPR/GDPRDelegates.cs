using static Korvid.Services.ExternalServices.Analytics.GDPREvents;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A stored answer has changed.</summary>
public delegate void GDPRConsentChangedDelegate(
    CONSENT_TARGET consentKey, CONSENT_TYPE oldConsent, CONSENT_TYPE newConsent);

/// <summary>The player has given an answer in the pop-up.</summary>
public delegate void GDPRProviderConsentChangedDelegate(CONSENT_TARGET consentKey, CONSENT_TYPE consentType);

/// <summary>The pop-up opens; it is forced unless this is the question of a first launch.</summary>
public delegate void GDPRPopUpShownDelegate(string location, bool isForced, string provider);

/// <summary>The consent service has finished starting.</summary>
public delegate void GDPRInitializedDelegate();

/// <summary>The pop-up has closed.</summary>
public delegate void GDPROnPopUpClosedDelegate();
