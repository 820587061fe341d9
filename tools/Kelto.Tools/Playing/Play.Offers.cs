namespace Kelto.Tools;

public partial class Play
{
    public KeltoVideoRewardTipWidget? OfferWidget(RewardAdsType type) => KeltoVideoRewardTipCreator.Existing?.WidgetOf(type);

    /// <summary>Leaves the market to its managers, in long frames, until the condition holds.</summary>
    public void IdleUntil(Func<bool> condition, double minutes = 20)
    {
        const double LongFrame = 0.1;
        for (var deadline = Clock.Seconds + minutes * 60; !condition(); Frame(LongFrame))
        {
            if (Clock.Seconds > deadline)
                throw new TimeoutException($"Idled {minutes} minutes in vain.");
        }
    }

    /// <summary>Waits until the offer's own rule raises it, and taps its widget.</summary>
    public T OpenOffer<T>(RewardAdsType type) where T : VideoOfferView
    {
        IdleUntil(() => OfferWidget(type) != null);
        TapWhenReady(OfferWidget(type)!);
        return WaitFor<T>();
    }

    /// <summary>Waits until an airship is over the middle of the market.</summary>
    public KeltoAirshipEntrance WaitForAirship()
    {
        IdleUntil(() => Find<KeltoAirshipEntrance>() is { Node.LocalPosition.X: < 100 });
        return Find<KeltoAirshipEntrance>()!;
    }

    public KeltoAirshipAdsView OpenAirship()
    {
        Tap(WaitForAirship());
        return WaitFor<KeltoAirshipAdsView>();
    }

    public KeltoBoostView OpenBoost()
    {
        TapTab(MainTab.Boost);
        return WaitFor<KeltoBoostView>();
    }

    /// <summary>Taps a video button and sits through the advert.</summary>
    public void WatchVideoFor(Button button)
    {
        TapWhenReady(button);
        this.WatchVideo();
    }

    public void SkipVideoFor(Button button)
    {
        TapWhenReady(button);
        this.SkipVideo();
    }
}
