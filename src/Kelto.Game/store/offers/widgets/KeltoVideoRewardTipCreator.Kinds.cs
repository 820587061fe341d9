/*
 * Gives each kind of offer a named method for its market widget and one for its twin on the merge
 * board, all passing their type on to ShowMarketTip or ShowMergeTip. TipsOf pairs the two by type,
 * which lets ShowTip and ShowTipOnShowMerge work without knowing the kinds. A new kind needs a
 * pair here.
 */
using static KeltoModel.RewardAdsType;

namespace KeltoView;

// A twin follows the countdown that it is given, or else runs its own.
public partial class KeltoVideoRewardTipCreator
{
    public void ShowBusTip() => ShowMarketTip(BUS);

    public void ShowVipCustomerTip() => ShowMarketTip(VIP);

    public void ShowBoostCustomerTip() => ShowMarketTip(FAST_CUSTOMER);

    public void ShowBoostElevatorTip() => ShowMarketTip(FAST_ELEVATOR);

    public void ShowBoostWorkerTip() => ShowMarketTip(FAST_WORKER);

    public void ShowMergeBusTip(CountDownUtil? countDownUtil) => ShowMergeTip(BUS, countDownUtil);

    public void ShowMergeVipCustomerTip(CountDownUtil? countDownUtil) => ShowMergeTip(VIP, countDownUtil);

    public void ShowMergeBoostCustomerTip(CountDownUtil? countDownUtil) => ShowMergeTip(FAST_CUSTOMER, countDownUtil);

    public void ShowMergeBoostElevatorTip(CountDownUtil? countDownUtil) => ShowMergeTip(FAST_ELEVATOR, countDownUtil);

    public void ShowMergeBoostWorkerTip(CountDownUtil? countDownUtil) => ShowMergeTip(FAST_WORKER, countDownUtil);

    /// <summary>
    /// Returns the methods without calling them, so a caller can use just one: ShowTipOnShowMerge
    /// runs only Twin. A type without a pair gives null, and no widget appears for it.
    /// </summary>
    private (Action Market, Action<CountDownUtil?> Twin)? TipsOf(RewardAdsType type) => type switch
    {
        BUS => (ShowBusTip, ShowMergeBusTip),
        VIP => (ShowVipCustomerTip, ShowMergeVipCustomerTip),
        FAST_CUSTOMER => (ShowBoostCustomerTip, ShowMergeBoostCustomerTip),
        FAST_ELEVATOR => (ShowBoostElevatorTip, ShowMergeBoostElevatorTip),
        FAST_WORKER => (ShowBoostWorkerTip, ShowMergeBoostWorkerTip),
        _ => null,
    };
}
