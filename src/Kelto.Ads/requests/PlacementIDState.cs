namespace NimbaMonetizationAds;

/// <summary>Whether a placement id may be requested: only an idle one is.</summary>
public enum PlacementIDState
{
    Idle,
    Requesting,

    /// <summary>Resting after a failed request.</summary>
    CalmDown,

    /// <summary>Failed too often.</summary>
    Disable,

    /// <summary>Its ad failed to start.</summary>
    BlackList,
}
