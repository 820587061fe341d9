namespace NimbaAdsPlatform;

/// <summary>What the game needs of AdMob. Its events may come on any thread.</summary>
public interface IAdmobSdk
{
    /// <summary>The one rewarded-video object, which holds one ad at a time.</summary>
    IAdmobRewardedVideo RewardBasedVideoAd { get; }

    void Initialize(string appId);
    IAdmobAd CreateInterstitialAd(string adUnitId);

    /// <summary>A standard banner at the bottom of the screen.</summary>
    IAdmobAd CreateBannerView(string adUnitId);
}

/// <summary>What goes with a load: a test device or the child-directed tag.</summary>
public record AdmobRequest(string? TestDevice = null, bool? TagForChildDirectedTreatment = null);

/// <summary>What all of AdMob's ad objects share. Their events carry no id.</summary>
public interface IAdmobAdEvents
{
    event Action OnAdLoaded;
    event Action<string> OnAdFailedToLoad;
    event Action OnAdOpening;
    event Action OnAdClosed;
    event Action OnAdLeavingApplication;

    bool IsLoaded();
    void Show();
}

public interface IAdmobRewardedVideo : IAdmobAdEvents
{
    event Action OnAdRewarded;

    void LoadAd(AdmobRequest request, string adUnitId);
}

/// <summary>An interstitial or a banner of one ad unit.</summary>
public interface IAdmobAd : IAdmobAdEvents
{
    void LoadAd(AdmobRequest request);
    void Destroy();
}
