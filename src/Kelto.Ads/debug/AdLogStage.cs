namespace NimbaAdsHelper;

/// <summary>The step in an ad's life that a debug-log entry records.</summary>
public enum AdLogStage
{
    WillRequest,
    DidRequest,
    LoadOK,
    LoadFailed,
    PlayOK,
    PlayFailed,
    Impression,
    Click,
    Close,
    Destroy,
    DEBUG,
}
