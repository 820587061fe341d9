namespace NimbaAdsPlatform;

/// <summary>How a shown ad ended.</summary>
public record VungleAdFinish(bool IsCompletedView, bool WasCallToActionClicked);

/// <summary>What the game needs of Vungle, which takes loads only after its start event. Events may come on any thread.</summary>
public interface IVungleSdk
{
    event Action onInitializeEvent;
    event Action<string, bool> adPlayableEvent;
    event Action<string> onAdStartedEvent;
    event Action<string, VungleAdFinish> onAdFinishedEvent;

    void updateConsentStatus(bool accepted, string messageVersion);
    void init(string appId);
    bool isAdvertAvailable(string placementId);
    void loadAd(string placementId);
    void playAd(string placementId);
    void onPause();
    void onResume();
}
