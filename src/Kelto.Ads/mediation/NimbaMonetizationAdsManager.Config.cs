/*
 * Takes in the configuration of an ad format, keeps a copy for later launches and passes it to the
 * work dispatcher. A given model wins over the saved one. The first model found also decides, for
 * the whole run, whether internal ad events are tracked.
 */
using NimbaNetwork;

namespace NimbaMonetizationAds;

public partial class NimbaMonetizationAdsManager
{
    private const string local_saved_config_key = "nimba_monetization_ads_local_saved_config_key";
    private const string SampledPercentageKey = "nimba_ad_internal_event_percentage";
    private const string SampledStateKey = "nimba_ad_internal_event_state_key";

    private bool mIsFirstConfigMonetizationAds = true;
    private bool _hasConfigAdInternalEventPercentage;

    /// <summary>Without a model, the one this format was last given is used, if there is one.</summary>
    public void ConfigMonetizationAds(AdsFormat adsFormat, NimbaMonetizationAdsInitializationModel? model)
    {
        Tracker.OnlyMonetizationAdsInternalCall_ConfigSDKVersion(Version);
        // Runs even when no model was found; the dispatcher then receives null.
        mWorkDispatcher.OnInitializationConfig(adsFormat, CheckUseLocalInitializationData(adsFormat, model), this);
        // The flag is shared by all formats, so the launch event is sent once per manager, after
        // the version has been set.
        if (!mIsFirstConfigMonetizationAds)
            return;
        mIsFirstConfigMonetizationAds = false;
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent();
    }

    private NimbaMonetizationAdsInitializationModel? CheckUseLocalInitializationData(
        AdsFormat adsFormat, NimbaMonetizationAdsInitializationModel? given)
    {
        var model = given ?? mLoadLocalSavedConfig(adsFormat);
        if (model == null)
            return null;
        mEnableAdInternalEventByPercentage(model.internalEventPercentage);
        if (given != null)
            mSaveCurrentConfig(adsFormat, given);
        foreach (var placement in model.placementModels ?? [])
        {
            // Orders count from 1 in list order, for given and saved models alike.
            foreach (var (index, idModel) in placement.placementIdModels.Index())
                idModel.placementOrder = index + 1;
        }
        return model;
    }

    // A user keeps the draw across launches until the configured percentage changes.
    private void mEnableAdInternalEventByPercentage(int percentage)
    {
        if (_hasConfigAdInternalEventPercentage)
            return;
        _hasConfigAdInternalEventPercentage = true;
        if (Prefs.GetInt(SampledPercentageKey) != percentage)
        {
            Prefs.SetInt(SampledPercentageKey, percentage);
            // With a percentage of 30, a draw of 45 stores -1 (off) and a draw of 12 stores 1
            // (on).
            Prefs.SetInt(SampledStateKey, Dice.Range(0, 100) > percentage ? -1 : 1);
        }
        Tracker.OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(Prefs.GetInt(SampledStateKey) > 0);
    }

    private static void mSaveCurrentConfig(AdsFormat adsFormat, NimbaMonetizationAdsInitializationModel model)
    {
        Prefs.SetString(SavedConfigKey(adsFormat), BackendJson.Write(model));
        Prefs.Save();
    }

    private static NimbaMonetizationAdsInitializationModel? mLoadLocalSavedConfig(AdsFormat adsFormat) =>
        BackendJson.Read<NimbaMonetizationAdsInitializationModel>(Prefs.GetString(SavedConfigKey(adsFormat)));

    /// <summary>
    /// One entry per format, such as "video_" plus the key. Renaming a format or the key orphans
    /// the saved configurations.
    /// </summary>
    private static string SavedConfigKey(AdsFormat adsFormat) => $"{adsFormat}_{local_saved_config_key}";
}
