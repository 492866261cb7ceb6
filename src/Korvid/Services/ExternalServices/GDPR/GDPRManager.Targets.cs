namespace Korvid.Services.ExternalServices.GDPR;

public sealed partial class GDPRManager
{
    /// <summary>What the player is asked about. Answers are stored under these names.</summary>
    public enum CONSENT_TARGET
    {
        ANALYTICS = 0,
        ADS = 1,

        /// <summary>The player is old enough to answer.</summary>
        COPPA = 2,

        /// <summary>The player has read what is collected.</summary>
        ALREADY_READ = 3,
    }
}
