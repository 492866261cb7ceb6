namespace Korvid.Services.ExternalServices.Ads;

/// <summary>How far the ad provider's start-up has come. The names are reported.</summary>
public enum INIT_STATE
{
    START = 0,
    FAILED = 1,
    DONE = 2,
    RETRY = 3,
}
