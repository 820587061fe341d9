namespace KeltoView;

/// <summary>What the map shows of a market.</summary>
public enum CityStatus
{
    /// <summary>In an open area, but more than two markets ahead.</summary>
    Unknown,

    /// <summary>The next market to buy.</summary>
    Locked,

    /// <summary>The market after the next.</summary>
    LockedPreview,
    UnlockedOther,
    UnlockedCurrent,

    /// <summary>In an area that is not open yet.</summary>
    LockedArea,
}
