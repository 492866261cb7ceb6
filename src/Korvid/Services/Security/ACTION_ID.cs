namespace Korvid.Services.Security;

/// <summary>The actions that have a number. Tokens name theirs by a text.</summary>
public enum ACTION_ID
{
    DISPLAY_REWARDED = 0,
}
