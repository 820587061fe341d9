/*
 * Supplies the words for the step handlers of KeltoMainGuideView, which pick entries by fixed
 * index and put one on each screen that speaks. An entry's place in its list therefore decides
 * where in the step it is said: reordering a list swaps words between screens, and an index past
 * the end of a shortened list throws only once that step runs.
 */
namespace KeltoView;

/// <summary>The localisation keys of what the guide says, step by step.</summary>
public static class KeltoGuideTextTips
{
    public static readonly IReadOnlyList<string> FirstUnlockWorkerTipList = ["Guide_Tips_1", "Guide_Tips_2", "Guide_Tips_3"];
    public static readonly IReadOnlyList<string> FirstClickWorkerTipList = ["Guide_Tips_4", "Guide_Tips_5"];
    public static readonly IReadOnlyList<string> FirstClickElevatorTipList = ["Guide_Tips_6", "Guide_Tips_7"];
    public static readonly IReadOnlyList<string> FirstClickCustomerTipList = ["Guide_Tips_8", "Guide_Tips_9"];
    public static readonly IReadOnlyList<string> FirstClickCustomerCheckoutTipList = ["Guide_Tips_10"];
    public static readonly IReadOnlyList<string> FirstRewardTipList = ["Guide_Tips_11"];
    public static readonly IReadOnlyList<string> First100CashTipList = ["Guide_Tips_12"];
    public static readonly IReadOnlyList<string> Second100CashTipList = ["Guide_Tips_13"];
    /// <summary>
    /// The handler puts a pausing screen, given Guide.Third100CashEarned, between these two
    /// entries, so they are not spoken back to back.
    /// </summary>
    public static readonly IReadOnlyList<string> Third100CashTipList = ["Guide_Tips_14", "Guide_Tips_15"];
    public static readonly IReadOnlyList<string> Fourth100CashTipList = ["Guide_Tips_16", "Guide_Tips_17"];
    public static readonly IReadOnlyList<string> First1000CashTipList = ["Guide_Tips_18", "Guide_Tips_19"];
    public static readonly IReadOnlyList<string> SecondLayerUnlockTipList = ["Guide_Tips_20"];
    public static readonly IReadOnlyList<string> ThirdLayerUnlockTipList = ["Guide_Tips_21"];
    public static readonly IReadOnlyList<string> FourthLayerUnlockTipList = ["Guide_Tips_22", "Guide_Tips_23", "Guide_Tips_24"];
    public static readonly IReadOnlyList<string> UnlockNewMarketTipList = ["Guide_Tips_27", "Guide_Tips_28"];
    public static readonly IReadOnlyList<string> SixthLayerUnlockTipList = ["Guide_Tips_29", "Guide_Tips_30"];
    public static readonly IReadOnlyList<string> FirstUnlockMarketTipList = ["Guide_Tips_31", "Guide_Tips_32"];
    /// <summary>
    /// Not spoken in list order by one step: OnFirstBuyMergeItem takes entry 0, OnFirstActiveMerge
    /// entries 1 and 2, and OnFirstMerge entry 3. Entry 1 is localised with the profit gain as an
    /// argument.
    /// </summary>
    public static readonly IReadOnlyList<string> FirstOpenMergeViewTipList =
        ["Guide_Tips_33", "Guide_Tips_34", "Guide_Tips_35", "Guide_Tips_36"];
    public static readonly IReadOnlyList<string> FirstUnlockLandTipList = ["Guide_Tips_37", "Guide_Tips_38", "Guide_Tips_39"];
}
