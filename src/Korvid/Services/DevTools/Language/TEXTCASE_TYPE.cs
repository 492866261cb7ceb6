namespace Korvid.Services.DevTools.Language;

/// <summary>The change of case that a localised text gets last.</summary>
public enum TEXTCASE_TYPE
{
    ORIGINAL_CASE = 0,
    UPPER_CASE = 1,
    LOWER_CASE = 2,
}
