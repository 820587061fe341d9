namespace Kelto.StandIns.Ads;

/// <summary>The events a network raises at each turn of one full-screen ad.</summary>
public sealed class AdShow
{
    public required bool Rewarded { get; init; }
    public required Action Opened { get; init; }
    public required Action Clicked { get; init; }

    /// <summary>Is told whether the ad was watched to its end.</summary>
    public required Action<bool> Ended { get; init; }

    /// <summary>In place of all the others. It must end the show too: the game waits for that without a time-out.</summary>
    public required Action Failed { get; init; }
}
