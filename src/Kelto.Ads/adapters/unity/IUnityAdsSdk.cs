namespace NimbaAdsPlatform;

public enum PlacementContentState
{
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>What a placement holds at the moment.</summary>
public record PlacementContent(string placementId, PlacementContentState state);

/// <summary>Content that can be shown: <c>Show</c> takes a finish and a start call-back.</summary>
public record ShowAdPlacementContent(string placementId, PlacementContentState state, Action<Action<ShowResult>, Action> Show)
    : PlacementContent(placementId, state);

/// <summary>
/// What the game needs of Unity Ads, which loads the full-screen placements of a game id by itself.
/// Banner call-backs come on the main thread, everything else on any.
/// </summary>
public interface IUnityAdsSdk
{
    event Action<PlacementContent> onPlacementContentReady;
    event Action<PlacementContent> onPlacementContentStateChange;

    bool isSupported { get; }
    bool isInitialized { get; }
    bool IsBannerLoaded { get; }

    void SetMetaData(string category, string key, string value);
    void Initialize(string gameId, bool testMode);
    bool IsReady(string placementId);
    PlacementContent? GetPlacementContent(string placementId);
    void LoadBanner(string placementId, Action<string> onError, Action onLoad);

    /// <summary>Shows the loaded banner at the bottom centre of the screen.</summary>
    void ShowBanner(string placementId, Action onShow, Action onHide);
    void HideBanner(bool destroy);
}
