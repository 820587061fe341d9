/*
 * Maps constant names to template paths, grouped by the folder that holds the templates. A path is
 * a folder, a slash and the template's name, with no file extension. Callers use the constants, so
 * a moved or renamed template needs its change here alone. As they are const, their values are
 * compiled into the code that uses them, and a separately built assembly keeps the old path until
 * it is rebuilt.
 */
namespace KeltoConstKey;

/// <summary>The paths by which the window layers open the view templates.</summary>
public static class KeltoViewPrefabName
{
    /// <summary>
    /// The three upgrade views differ by subject, but share this folder with the tip view.
    /// </summary>
    public const string KELTO_WORKERVIEW_UPGRADEVIEW = "UpgradeView/KeltoWorkerUpgradeView";
    public const string KELTO_ELEVATORVIEW_UPGRADEVIEW = "UpgradeView/KeltoElevatorUpgradeView";
    public const string KELTO_CUSTOMERVIEW_UPGRADEVIEW = "UpgradeView/KeltoCustomerUpgradeView";
    public const string KELTO_UPGRADE_TIP_VIEW = "UpgradeView/KeltoUpgradeTipView";

    public const string KELTO_MERGE_VIEW = "MergeView/KeltoMergeView";
    public const string KELTO_MERGE_ITEM_UNLOCKED_VIEW = "MergeView/KeltoMergeItemUnlockedView";
    public const string KELTO_MERGE_STORE_VIEW = "MergeView/KeltoMergeStoreView";

    public const string KELTO_MANAGERVIEW = "ManagerView/KeltoManagerView";
    public const string KELTO_MANAGERTIPSVIEW = "ManagerView/KeltoManagerTipsView";
    public const string KELTO_MANAGERSELLVIEW = "ManagerView/KeltoManagerSellView";
    /// <summary>
    /// Kept in the manager folder, although its name speaks of the market.
    /// </summary>
    public const string KELTO_MARKETOVERVIEW = "ManagerView/KeltoMarketOverView";

    public const string KELTO_MAINVIEW = "MainView/KeltoMainView";
    public const string KELTO_MAINBOTTOMVIEW = "MainView/KeltoMainBottomView";

    public const string KELTO_STOREVIEW = "StoreView/KeltoStoreView";
    /// <summary>
    /// The constant has the singular and the path the plural, so one cannot be derived from the
    /// other.
    /// </summary>
    public const string KELTO_NODIAMONDVIEW = "StoreView/KeltoNoDiamondsView";
    public const string KELTO_CONFIRMPURCHASEVIEW = "StoreView/KeltoConfirmPurchaseView";
    public const string KELTO_BOUGHTORUSEVIEW = "StoreView/KeltoBoughtOrUseView";
    public const string KELTO_STOREDETAILVIEW = "StoreView/KeltoStoreDetailView";
    public const string KELTO_STOREUSEPROPVIEW = "StoreView/KeltoStoreUsePropView";

    public const string KELTO_BOOSTVIEW = "BoostView/KeltoBoostView";
    public const string KELTO_PROPSVIEW = "PropsView/KeltoPropsView";
    /// <summary>
    /// Lives with the props views, not in the BoostView folder of the constant two lines above.
    /// </summary>
    public const string KELTO_BOOSTOVERVIEW = "PropsView/KeltoBoostOverview";
    public const string KELTO_CONFIRMUSEVIEW = "PropsView/KeltoConfirmUseView";
    public const string KELTO_PROPUSEDANIMVIEW = "PropsView/KeltoPropUsedAnimView";

    public const string KELTO_PRESTIGEVIEW = "PrestigeView/KeltoPrestigeView";
    /// <summary>
    /// The name begins like the map constants, but the template is in the prestige folder.
    /// </summary>
    public const string KELTO_MAPVIEW_PRESTIGEVIEW = "PrestigeView/KeltoMapPrestigeView";
    public const string KELTO_MAPVIEW = "MapView/KeltoMapView";
    /// <summary>
    /// This path has a second folder level. Its last part must stay spelled as the template is,
    /// whatever the constant is called.
    /// </summary>
    public const string KELTO_MAPVIEW_COLLECTVIEW = "MapView/CollectView/KeltoColloectView";

    /// <summary>
    /// The folder is written with a small v in "view", unlike the others; keep that form for each
    /// path in this group.
    /// </summary>
    public const string KELTO_OFFLINE_REWARDVIE = "OtherPopupview/KeltoOfflineRewardView";
    public const string KELTO_COMFIREXITVIEW = "OtherPopupview/KeltoComfirExitGameView";
    public const string KELTO_RATEUSVIEW = "OtherPopupview/KeltoRateUsView";
    public const string KELTO_UNLOCKCONFIRMVIEW = "OtherPopupview/KeltoUnlockConfirmView";
    /// <summary>
    /// The path adds "Confirm", which the constant leaves out.
    /// </summary>
    public const string KELTO_PUSHVIEW = "OtherPopupview/KeltoPushConfirmView";
    /// <summary>
    /// This template's name has no "View" at its end, so a rule that adds the suffix would miss it.
    /// </summary>
    public const string KELTO_SCREEN_WAVEVIEW = "OtherPopupview/KeltoScreenWave";
    public const string KELTO_COMMON_CONFIRM_VIEW = "OtherPopupview/KeltoCommonConfirmView";
    public const string KELTO_DEMANDSVIEW = "OtherPopupview/KeltoDemandsView";

    public const string KELTO_USERCAREERVIEW = "UserCareerView/KeltoUserCareerView";
    public const string KELTO_DAILY_REWARD_VIEW = "DailyRewardView/KeltoDailyRewardView";
    public const string KELTO_DEBUGVIEW = "DebugView/KeltoDebugView";

    /// <summary>
    /// Tips and the loading view share the message folder, apart from the popups above.
    /// </summary>
    public const string KELTO_LABELTIPSVIEW = "MessageView/KeltoLabelTipsView";
    public const string KELTO_GAMELOADINGVIEW = "MessageView/KeltoGameLoadingView";

    /// <summary>
    /// The icon and the mask are parts with paths of their own, and their names lack the "View"
    /// ending.
    /// </summary>
    public const string KELTO_GUIDEVIEW_GUIDEICON = "GuideView/KeltoGuideIcon";
    public const string KELTO_GUIDEVIEW = "GuideView/KeltoGuideView";
    public const string KELTO_GUIDEVIEW_MASK = "GuideView/KeltoGuideMask";
    public const string KELTO_MAIN_GUIDEVIEW = "GuideView/KeltoMainGuideView";
    /// <summary>
    /// The constant says "MAIN", but the path does not; the main guide view above is a different
    /// template.
    /// </summary>
    public const string KELTO_MAIN_UNFORCE_GUIDEVIEW = "GuideView/KeltoUnforceGuideView";

    /// <summary>
    /// Folder and templates share the spelling "Explor", so a change to it has to cover the whole
    /// group and the templates together.
    /// </summary>
    public const string KELTO_EXPLORVIEW = "ExplorView/KeltoExplorView";
    public const string KELTO_EXPLOR_CHOICE_VIEW = "ExplorView/KeltoExplorChoiceView";
    public const string KELTO_EXPLOR_REFRESH_TIPVIEW = "ExplorView/KeltoExplorRefreshTipView";
    public const string KELTO_EXPLOR_TIP_VIEW = "ExplorView/KeltoExplorTipView";

    public const string KELTO_VIP_ADS_VIEW = "RewardAdsView/KeltoVipAdsView";
    /// <summary>
    /// The word order differs from its neighbours: the path has "RewardBus" where they end in
    /// "AdsView".
    /// </summary>
    public const string KELTO_BUS_ADS_VIEW = "RewardAdsView/KeltoRewardBusView";
    public const string KELTO_VIP_TAP_REWARD_VIEW = "RewardAdsView/KeltoVipTapRewardView";
    public const string KELTO_BOOST_ADS_VIEW = "RewardAdsView/KeltoBoostAdsView";
    public const string KELTO_AIRSHIP_ADS_VIEW = "RewardAdsView/KeltoAirshipAdsView";

    /// <summary>
    /// The views for resetting, unlocking and missing points are separate templates beside the tree
    /// itself, each opened by its own path.
    /// </summary>
    public const string KELTO_SKILLTREEVIEW = "SkillTreeView/KeltoSkillTreeView";
    public const string KELTO_SKILLPOINTRESETVIEW = "SkillTreeView/KeltoSkillPointResetView";
    public const string KELTO_SKILLUNLOCKEDVIEW = "SkillTreeView/KeltoSkillUnlockedView";
    public const string KELTO_SKILLPOINTMISSINGVIEW = "SkillTreeView/KeltoSkillPointMissingView";
}
