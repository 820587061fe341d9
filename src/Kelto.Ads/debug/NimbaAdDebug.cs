/*
 * Builds prefixed log lines for the ads layer and sends them to the engine's log. Nearly all
 * public methods end in the private Write, which also hands the line to DebugEventLogManager,
 * where it is kept as a DEBUG entry if recording is on. Log, LogStrategy and LogManager choose a
 * method by format, while the methods named after a format can be called directly. Coloured tags
 * mark the informational lines by format.
 */
using EngineLog = Kelto.Engine.Log;

namespace NimbaAdsHelper;

/// <summary>Formats the ads layer's log lines for the engine's log and the ads console.</summary>
public static class NimbaAdDebug
{
    private const string PlatformTag = "<color=#9455D3>[PlatformAbout]</color>";
    private const string VideoTag = "<color=#9400D3>[VideoLogAbout]</color>";
    private const string InterstitialTag = "<color=#00EEEE>[InterstitialLogAbout]</color>";
    private const string BannerTag = "<color=#00EE00>[BannerLogAbout]</color>";

    /// <summary>
    /// Warnings and errors share SdkLine, which adds no coloured tag, and differ only in the engine
    /// call they pass to Write.
    /// </summary>
    public static void LogWarning(AdsFormat adsFormat, AdsPlatform platform, string info) =>
        Write(adsFormat, SdkLine(adsFormat, platform, info), line => EngineLog.Warning(line));

    public static void LogError(AdsFormat adsFormat, AdsPlatform platform, string info) =>
        Write(adsFormat, SdkLine(adsFormat, platform, info), line => EngineLog.Error(line));

    /// <summary>
    /// Goes to the engine's log only and leaves no entry in the ads console.
    /// </summary>
    public static void LogStrategyError(AdsFormat adsFormat, string error) =>
        EngineLog.Warning($"【NimbaAdLog:{adsFormat}Strategy】:{error}");

    public static void LogHard(string info) => EngineLog.Info($"【NimbaAdLog】:{info}");

    /// <summary>
    /// A platform message belongs to no format, so it is filed under video; look for it there in
    /// the console.
    /// </summary>
    public static void Log(AdsPlatform platform, string info) =>
        Write(AdsFormat.video, $"{PlatformTag}【NimbaAdLog:{platform}: Platform】: {info}");

    /// <summary>
    /// Handles video and interstitials. For another format, banner for instance, nothing is
    /// written; banner lines go through LogBanner.
    /// </summary>
    public static void Log(AdsFormat adsFormat, AdsPlatform platform, string info)
    {
        if (adsFormat == AdsFormat.video)
            LogVideo(platform, info);
        else if (adsFormat == AdsFormat.interstitials)
            LogInterstitial(platform, info);
    }

    public static void LogVideo(AdsPlatform platform, string info) =>
        Write(AdsFormat.video, $"{VideoTag}【NimbaAdLog:{platform}: VideoSDK】: {info}");

    public static void LogInterstitial(AdsPlatform platform, string info) =>
        Write(AdsFormat.interstitials, $"{InterstitialTag}【NimbaAdLog:{platform}: InterstitialSDK】:{info}");

    public static void LogBanner(AdsPlatform platform, string info) =>
        Write(AdsFormat.banner, $"{BannerTag}【NimbaAdLog:{platform}: BannerSDK】:{info}");

    /// <summary>
    /// Routes as Log does, so banner strategy lines need LogBannerStrategy.
    /// </summary>
    public static void LogStrategy(AdsFormat adsFormat, string info)
    {
        if (adsFormat == AdsFormat.video)
            LogVideoStrategy(info);
        else if (adsFormat == AdsFormat.interstitials)
            LogInterstitialStrategy(info);
    }

    public static void LogVideoStrategy(string info) => Write(AdsFormat.video, $"{VideoTag}【NimbaAdLog:VideoStrategy】:{info}");

    public static void LogInterstitialStrategy(string info) =>
        Write(AdsFormat.interstitials, $"{InterstitialTag}【NimbaAdLog:InterstitialStrategy】:{info}");

    public static void LogBannerStrategy(string info) =>
        Write(AdsFormat.banner, $"{BannerTag}【NimbaAdLog:BannerStrategy】:{info}");

    /// <summary>
    /// Video and interstitials again; banner lines need LogBannerManager.
    /// </summary>
    public static void LogManager(AdsFormat adsFormat, string info)
    {
        if (adsFormat == AdsFormat.video)
            LogVideoManager(info);
        else if (adsFormat == AdsFormat.interstitials)
            LogInterAdManager(info);
    }

    public static void LogVideoManager(string info) => Write(AdsFormat.video, $"{VideoTag}【NimbaAdLog:VideoManager】: {info}");

    public static void LogInterAdManager(string info) =>
        Write(AdsFormat.interstitials, $"{InterstitialTag}【NimbaAdLog:InterstitialManager】: {info}");

    public static void LogBannerManager(string info) => Write(AdsFormat.banner, $"{BannerTag}【NimbaAdLog:BannerManager】: {info}");

    private static string SdkLine(AdsFormat adsFormat, AdsPlatform platform, string info) =>
        $"【NimbaAdLog:{platform}: {adsFormat}SDK】:{info}";

    private static void Write(AdsFormat adsFormat, string line) => Write(adsFormat, line, text => EngineLog.Info(text));

    /// <summary>
    /// The engine's log gets the line whether or not recording is on, since LogDebugInfo checks the
    /// switch itself. The engine call is a parameter so that the three levels share this one path
    /// to the console.
    /// </summary>
    private static void Write(AdsFormat adsFormat, string line, Action<string> engineLog)
    {
        engineLog(line);
        DebugEventLogManager.Instance.LogDebugInfo(adsFormat, line);
    }
}
