namespace NimbaAdsPlatform;

/// <summary>What the game needs of the Facebook Audience Network. Its events come on the main thread.</summary>
public interface IFacebookAdsSdk
{
    void Init();
    void AddTestDevice(string hash);
    void SetIsChildDirected(bool childDirected);
    IFacebookAd CreateRewardedVideoAd(string placementId);
    IFacebookAd CreateInterstitialAd(string placementId);

    /// <summary>A banner 50 points high, shown at the bottom of the screen.</summary>
    IFacebookAd CreateAdView(string placementId);
}

/// <summary>One ad of any format, good for one load.</summary>
public interface IFacebookAd : IDisposable
{
    event Action DidLoad;
    event Action<string> DidFailWithError;

    /// <summary>The only sign that the ad has started.</summary>
    event Action WillLogImpression;
    event Action DidClick;

    /// <summary>A rewarded video was watched to its end.</summary>
    event Action Complete;
    event Action DidClose;

    /// <summary>A full-screen ad is gone, whether or not it was closed first.</summary>
    event Action ActivityDestroyed;

    /// <summary>The player is back from a clicked banner.</summary>
    event Action DidFinishClick;

    void Register(Node owner);
    void LoadAd();
    bool IsValid();
    void Show();
}
