namespace KeltoGameData;

public partial class KeltoGuideEventController
{
    // One event to a step, in the order a player meets them. Subscribe with method groups: waiting guides are told apart by
    // their subscribers.
    public event Action? OnFirstUnlockWorker;
    public event Action? OnFirstWorkLayerUnlocked;
    public event Action? OnFirstWorkLayerFinishWork;
    public event Action? OnElevatorFirstFinishWork;
    public event Action? OnFirstCustomerAfterCheckout;
    public event Action? OnSecondClickWorker;
    public event Action? OnSecondClickElevator;
    public event Action? OnSecondClickCustomer;
    public event Action? OnThirdClickWorker;
    public event Action? OnThirdClickElevator;
    public event Action? OnThirdClickCustomer;
    public event Action? OnFirstRewardGuide;
    public event Action? OnFirst100CashEarned;
    public event Action? OnSecond100CashEarned;
    public event Action? OnThird100CashEarned;
    public event Action? OnFourth100CashEarned;
    public event Action? OnFirst1000CashEarned;
    public event Action? OnSecondWorkLayerFinishWork;
    public event Action? OnBuyFisrtIncomeTool;
    public event Action? OnThirdWorkLayerFinishWork;
    public event Action? OnFourthWorkLayerFinishWork;
    public event Action? OnSixthWorkLayerFinishWork;
    public event Action? OnTooManyGoods;
    public event Action? OnTooManyShelf;
    public event Action? ShowUnlockNewMarketGuide;
    public event Action? OnFirstUnlockNewMarket;
    public event Action? OnFirstBuyMergeItem;
    public event Action? OnFirstMerge;
    public event Action? OnFirstActiveMerge;
    public event Action? OnFirstUnlockNewLand;

    /// <summary>Whether the game view must scroll for a step, and to which offset.</summary>
    public event Action<bool, float>? OnGuiding;

    /// <summary>Show the step's next screen: the area to frame, then the area to tap.</summary>
    public event Action<Node?, Node?>? OnGuideNextStep;

    /// <summary>Clear the screen, because a dialog of the step is opening.</summary>
    public event Action? OnPreShowDialog;

    /// <summary>Pass over the step's next screen.</summary>
    public event Action? OnSkipOneStep;

    /// <summary>The store, props, boost and map tabs.</summary>
    public event Action<Node, Node, Node, Node>? PrepareBottomButtonRTF;

    /// <summary>The merge board's buy button, cells and exchange area, and the three stops of the dragging hand.</summary>
    public event Action<Node, Node, Node, Vector2[]>? PrepareBuyMergeItemButtonRTF;

    public event Action<string?>? OnGuideStepOver;

    /// <summary>Hide the hints; true when it is for a forced step.</summary>
    public event Action<bool>? OnDismissUnforceGuide;
}
