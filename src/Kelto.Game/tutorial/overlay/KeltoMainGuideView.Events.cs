/*
 * Connects the overlay to the tutorial's events: Subscribe attaches this view's handlers to Guide,
 * and Unsubscribe detaches the same ones. When a step's event is raised, its handler builds a
 * series of guide screens and hands them to Play, directly or through PlayFromTab. The two lists
 * must match pair by pair, because a handler left attached keeps the view reachable from Guide and
 * still runs after the overlay is done.
 */
namespace KeltoView;

// A step that is shown only once in the overlay's life takes itself off its event when it runs.
public partial class KeltoMainGuideView
{
    /// <summary>
    /// Attaching does not check for an earlier attachment: a second call without Unsubscribe
    /// between them would make the handlers run twice for one event.
    /// </summary>
    private void Subscribe()
    {
        Guide.OnGuideStepOver += OnGuideStepOver;
        Guide.OnGuideNextStep += UpdateNextStep;
        Guide.OnPreShowDialog += PreShowDialog;
        Guide.OnSkipOneStep += SkipOneStep;
        Guide.PrepareBottomButtonRTF += PrepareBottomButtonRTF;
        Guide.PrepareBuyMergeItemButtonRTF += PrepareBuyMergeItemButtonRTF;
        Guide.OnFirstUnlockWorker += OnFirstUnlockWorker;
        Guide.OnFirstWorkLayerUnlocked += OnFirstWorkLayerUnlocked;
        // The handler is named after what the player does next: once the first floor's work is
        // finished, the step asks for a tap on the elevator.
        Guide.OnFirstWorkLayerFinishWork += OnFirstClickElevator;
        Guide.OnElevatorFirstFinishWork += OnElevatorFirstFinishWork;
        Guide.OnFirstCustomerAfterCheckout += OnFirstCustomerAfterCheckout;
        Guide.OnSecondClickWorker += OnSecondClickWorker;
        // This handler first moves the elevator's marker to where the car now stands, as the car
        // may be below its top stop.
        Guide.OnSecondClickElevator += OnSecondClickElevator;
        Guide.OnSecondClickCustomer += OnSecondClickCustomer;
        Guide.OnThirdClickWorker += OnThirdClickWorker;
        Guide.OnThirdClickElevator += OnThirdClickElevator;
        Guide.OnThirdClickCustomer += OnThirdClickCustomer;
        Guide.OnFirstRewardGuide += OnFirstRewardGuide;
        Guide.OnFirst100CashEarned += OnFirst100CashEarned;
        Guide.OnSecond100CashEarned += OnSecond100CashEarned;
        Guide.OnThird100CashEarned += OnThird100CashEarned;
        Guide.OnFourth100CashEarned += OnFourth100CashEarned;
        // Besides playing its screens, this handler sets the step's saved key to Guiding and the
        // view's offset to the second floor's scroll.
        Guide.OnFirst1000CashEarned += OnFirst1000CashEarned;
        Guide.OnSecondWorkLayerFinishWork += OnSecondWorkLayerFinishWork;
        Guide.OnBuyFisrtIncomeTool += OnBuyFisrtIncomeTool;
        Guide.OnThirdWorkLayerFinishWork += OnThirdWorkLayerFinishWork;
        Guide.OnFourthWorkLayerFinishWork += OnFourthWorkLayerFinishWork;
        Guide.OnSixthWorkLayerFinishWork += OnSixthWorkLayerFinishWork;
        Guide.ShowUnlockNewMarketGuide += ShowUnlockNewMarketGuide;
        Guide.OnFirstUnlockNewLand += OnFirstUnlockNewLand;
        // This handler does not take itself off, so it plays again whenever the event is raised,
        // until Unsubscribe.
        Guide.OnFirstUnlockNewMarket += OnFirstUnlockNewMarket;
        Guide.OnFirstBuyMergeItem += OnFirstBuyMergeItem;
        Guide.OnFirstMerge += OnFirstMerge;
        // Its second screen states a gain in percent: a profit coefficient of 1.5 gives (1.5 - 1)
        // * 100 = 50.
        Guide.OnFirstActiveMerge += OnFirstActiveMerge;
    }

    /// <summary>
    /// Steps that have already run may have detached themselves; removing a handler that is no
    /// longer attached does nothing, so the whole list can be run whatever was played.
    /// </summary>
    private void Unsubscribe()
    {
        Guide.OnGuideStepOver -= OnGuideStepOver;
        Guide.OnGuideNextStep -= UpdateNextStep;
        Guide.OnPreShowDialog -= PreShowDialog;
        Guide.OnSkipOneStep -= SkipOneStep;
        Guide.PrepareBottomButtonRTF -= PrepareBottomButtonRTF;
        Guide.PrepareBuyMergeItemButtonRTF -= PrepareBuyMergeItemButtonRTF;
        Guide.OnFirstUnlockWorker -= OnFirstUnlockWorker;
        Guide.OnFirstWorkLayerUnlocked -= OnFirstWorkLayerUnlocked;
        Guide.OnFirstWorkLayerFinishWork -= OnFirstClickElevator;
        Guide.OnElevatorFirstFinishWork -= OnElevatorFirstFinishWork;
        Guide.OnFirstCustomerAfterCheckout -= OnFirstCustomerAfterCheckout;
        Guide.OnSecondClickWorker -= OnSecondClickWorker;
        Guide.OnSecondClickElevator -= OnSecondClickElevator;
        Guide.OnSecondClickCustomer -= OnSecondClickCustomer;
        Guide.OnThirdClickWorker -= OnThirdClickWorker;
        Guide.OnThirdClickElevator -= OnThirdClickElevator;
        Guide.OnThirdClickCustomer -= OnThirdClickCustomer;
        Guide.OnFirstRewardGuide -= OnFirstRewardGuide;
        Guide.OnFirst100CashEarned -= OnFirst100CashEarned;
        Guide.OnSecond100CashEarned -= OnSecond100CashEarned;
        Guide.OnThird100CashEarned -= OnThird100CashEarned;
        Guide.OnFourth100CashEarned -= OnFourth100CashEarned;
        Guide.OnFirst1000CashEarned -= OnFirst1000CashEarned;
        Guide.OnSecondWorkLayerFinishWork -= OnSecondWorkLayerFinishWork;
        Guide.OnBuyFisrtIncomeTool -= OnBuyFisrtIncomeTool;
        Guide.OnThirdWorkLayerFinishWork -= OnThirdWorkLayerFinishWork;
        Guide.OnFourthWorkLayerFinishWork -= OnFourthWorkLayerFinishWork;
        Guide.OnSixthWorkLayerFinishWork -= OnSixthWorkLayerFinishWork;
        Guide.ShowUnlockNewMarketGuide -= ShowUnlockNewMarketGuide;
        Guide.OnFirstUnlockNewLand -= OnFirstUnlockNewLand;
        Guide.OnFirstUnlockNewMarket -= OnFirstUnlockNewMarket;
        Guide.OnFirstBuyMergeItem -= OnFirstBuyMergeItem;
        Guide.OnFirstMerge -= OnFirstMerge;
        Guide.OnFirstActiveMerge -= OnFirstActiveMerge;
    }
}
