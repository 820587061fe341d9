namespace NimbaAdsPlatform;

/// <summary>What the game needs of AppLovin, which reports by sending short texts, without a zone, to one scene object.</summary>
public interface IApplovinSdk
{
    void SetVerboseLoggingOn(string on);
    void SetHasUserConsent(string consent);
    void SetSdkKey(string key);
    void InitializeSdk();

    /// <summary>Names the scene object whose <c>onAppLovinEventReceived</c> gets the texts.</summary>
    void SetEventReceiver(string objectName);
    void SetTestAdsEnabled(string enabled);
    void LoadRewardedInterstitial(string zone);
    bool IsIncentInterstitialReady(string zone);
    void ShowRewardedInterstitialForZoneId(string zone);
    void PreloadInterstitial(string zone);
    bool HasPreloadedInterstitial(string zone);
    void ShowInterstitialForZoneId(string zone);
    void SetAdPosition(float x, float y);

    /// <summary>Loads a banner and shows it.</summary>
    void ShowAd(string zone);
    void HideAd();
}
