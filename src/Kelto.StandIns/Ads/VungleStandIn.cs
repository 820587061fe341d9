using NimbaAdsPlatform;

namespace Kelto.StandIns.Ads;

/// <summary>Stands in for Vungle, which ignores loads until it has started. A failed show starts and never finishes.</summary>
public sealed class VungleStandIn() : StandInAdNetwork(AdsPlatform.vungle), IVungleSdk
{
    private const double StartSeconds = 0.1;

    // Which placements reward is set up with the network, not told by the game.
    private const string RewardedIdPrefix = "rv-";

    private bool started;

    public event Action? onInitializeEvent;
    public event Action<string, bool>? adPlayableEvent;
    public event Action<string>? onAdStartedEvent;
    public event Action<string, VungleAdFinish>? onAdFinishedEvent;

    public void updateConsentStatus(bool accepted, string messageVersion) => Record($"{accepted} {messageVersion}");

    public void init(string appId)
    {
        Record(appId);
        AdStage.Instance.After(StartSeconds, () =>
        {
            started = true;
            Raise(() => onInitializeEvent?.Invoke());
        });
    }

    public bool isAdvertAvailable(string placementId) => IsLoaded(placementId);

    public void loadAd(string placementId)
    {
        if (!started)
            return;
        Record(placementId);
        Load(placementId, () => adPlayableEvent?.Invoke(placementId, true), () => adPlayableEvent?.Invoke(placementId, false));
    }

    public void playAd(string placementId)
    {
        var clicked = false;
        Present(placementId, new AdShow
        {
            Rewarded = placementId.StartsWith(RewardedIdPrefix),
            Opened = () => onAdStartedEvent?.Invoke(placementId),
            Clicked = () => clicked = true,
            Ended = watched => onAdFinishedEvent?.Invoke(placementId, new VungleAdFinish(watched, clicked)),
            Failed = () => onAdStartedEvent?.Invoke(placementId),
        });
    }

    /// <summary>Sends the finish event that a failed show left out.</summary>
    public void FinishLate(string placementId) =>
        Later(() => onAdFinishedEvent?.Invoke(placementId, new VungleAdFinish(true, false)));

    public void onPause() => Record();

    public void onResume() => Record();
}
