/*
 * Holds one log entry and renders its display line once, at construction. One constructor takes an
 * ad event with its network and placement, the other a free text that gets the DEBUG status. Both
 * finish with BulidLogString, which picks the body by status and the colour through textColor.
 */
namespace NimbaAdsHelper;

/// <summary>One entry of the ads debug log, with its finished, coloured line.</summary>
public class DebugLogModel
{
    public readonly string log;
    public readonly string? platform;
    public readonly string? placementId;
    public readonly AdLogStage status;
    public readonly string? error;
    public readonly bool hasRewardAfterClosed;
    public readonly AdsFormat adType;
    public readonly string? debugInfo;

    public DebugLogModel(
        AdsFormat adType, string platform, string placementId, AdLogStage status, string? error,
        bool hasRewardAfterClosed = false)
    {
        this.adType = adType;
        this.platform = platform;
        this.placementId = placementId;
        this.status = status;
        this.error = error;
        this.hasRewardAfterClosed = hasRewardAfterClosed;
        // Must stay last, because the line is built from the fields assigned above.
        log = BulidLogString();
    }

    public DebugLogModel(AdsFormat adType, string debugInfo)
    {
        this.adType = adType;
        this.debugInfo = debugInfo;
        status = AdLogStage.DEBUG;
        log = BulidLogString();
    }

    public string textColor => status switch
    {
        AdLogStage.LoadOK => "Green",
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => "Red",
        AdLogStage.Destroy => "Blue",
        _ => "White",
    };

    private string BulidLogString()
    {
        var stage = $"{status}, {platform}, {placementId}";
        // Only failures and Destroy show the error, on a second line, and only Close shows the
        // reward, as in "Close, fb_an, p1 reward:True".
        var body = status switch
        {
            AdLogStage.LoadFailed or AdLogStage.PlayFailed or AdLogStage.Destroy => $"{stage}\n{error}",
            AdLogStage.Close => $"{stage} reward:{hasRewardAfterClosed}",
            AdLogStage.DEBUG => debugInfo,
            _ => stage,
        };
        // The time is that of construction, to the millisecond, not that of display.
        return $"<color={textColor}>{Time.LocalNow:yyyy-MM-dd HH:mm:ss:fff}: {adType}: {body}</color>";
    }
}
