namespace KeltoView;

/// <summary>An airship that crosses the market from right to left, or its twin on the merge board.</summary>
public sealed class KeltoAirshipEntrance : Component
{
    private const float Edge = 650;
    private const int BobHeight = 100;

    public const float Width = 245, Height = 180;

    /// <summary>Where the dice starts a market airship's flight, and a twin's, up from the middle of its layer.</summary>
    public const int LowestStart = -350, HighestStart = 350, LowestTwinStart = 335, HighestTwinStart = 435;

    public const int HighestFlight = HighestStart + BobHeight, HighestTwinFlight = HighestTwinStart + BobHeight;

    private Button m_EnterBtn = null!;
    private KeltoAirshipEntrance? mMainAirship;
    private bool mIsClick;

    /// <summary>Re-arms the timer that sent this airship.</summary>
    public Action? DoAirshipCountDown { get; private set; }

    /// <param name="mainAirship">For a twin, the airship over the market.</param>
    public void Init(Action? countDown, KeltoAirshipEntrance? mainAirship)
    {
        (DoAirshipCountDown, mMainAirship) = (countDown, mainAirship);
        Node.Scale = AirshipLane.ScaleOfShipUnder(Node.Parent!);
        m_EnterBtn.Clicked += Enter;

        var start = Node.LocalPosition = mainAirship == null
            ? new Vector2(Edge, Dice.Range(LowestStart, HighestStart))
            : new Vector2(mainAirship.Node.LocalPosition.X, Dice.Range(LowestTwinStart, HighestTwinStart));
        var seconds = (start.X + Edge) / (2 * Edge) * KeltoAirshipAdCreator.Existing!.MoveXTime;
        Node.MoveXTo(-Edge, seconds).Eased(Ease.Linear).OnComplete(Arrive);
        Node.MoveYTo(start.Y + BobHeight, 1).Eased(Ease.InOutQuad).Looped(yoyo: true);
    }

    protected override Node Build() =>
        Kit.Picture(SpriteLoadHelper.Atl_RewardAdsView, "kt_airship").Sized(Width, Height).Pressable(out m_EnterBtn).Node;

    private void Arrive()
    {
        if (mMainAirship == null && !mIsClick)
            DoAirshipCountDown?.Invoke();
        Node.Destroy();
    }

    private void Enter()
    {
        KeltoAirshipAdCreator.Report("click");
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.ShowPopupView(KeltoViewPrefabName.KELTO_AIRSHIP_ADS_VIEW)!.Get<KeltoAirshipAdsView>()
            .OnCloseView = DoAirshipCountDown;
        Land();
        mMainAirship.OrNull()?.Land();
    }

    private void Land()
    {
        mIsClick = true;
        Node.Destroy();
    }
}
