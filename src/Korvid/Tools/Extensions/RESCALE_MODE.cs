namespace Korvid.Tools.Extensions;

/// <summary>How something keeps its shape when it is scaled to a box.</summary>
public enum RESCALE_MODE
{
    /// <summary>As large as fits inside the box.</summary>
    FIT = 0,

    /// <summary>As small as covers the box.</summary>
    COVER = 1,
}
