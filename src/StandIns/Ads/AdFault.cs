namespace StandIns.Ads;

/// <summary>The ways in which the placeholder network can be told to fail.</summary>
public enum AdFault
{
    None,

    /// <summary>It has no ad to give.</summary>
    NoFill,

    /// <summary>It cannot reach its servers.</summary>
    FailedLoad,

    /// <summary>Ads load, but do not open.</summary>
    FailedShow,

    /// <summary>Ads load, but do not open, and it does not say why.</summary>
    UnexplainedShow,

    /// <summary>Loads are never answered.</summary>
    Silence,
}
