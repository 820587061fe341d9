/*
 * Runs the boost popup from the current market's remaining boost time. OnCreated picks the market,
 * then OnStarted fills the fixed texts, subscribes to the market and draws the first state. From
 * then on the market's event calls UpdateProgress with the seconds left, until OnDestroyed
 * unsubscribes. A click on the button shows a video, and only a rewarded one adds boost time.
 */
using static System.Globalization.CultureInfo;

namespace KeltoView;

/// <summary>The boost tab's screen: a video buys a portion of multiplied income, and every third one a chest.</summary>
[View(KeltoViewPrefabName.KELTO_BOOSTVIEW)]
public sealed partial class KeltoBoostView : KeltoBasePopupUIView
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 24 * SecondsPerHour;
    /// <summary>
    /// Runs parallel to the parts array in GetFormatTime: the letter at an index is the unit of the
    /// number there.
    /// </summary>
    private const string mUnits = "dhms";

    /// <summary>
    /// Held from OnCreated on, so that OnDestroyed unsubscribes from the very market that InitData
    /// subscribed to, even if the player's current market has changed.
    /// </summary>
    private KeltoBaseData mMarket = null!;
    private bool mHasRemainTime;
    /// <summary>
    /// In hours, unlike the other times here, which are in seconds. InitData sets it, and
    /// BoostTimeFormat gives 0 before that.
    /// </summary>
    private double mOnceBoostTime;

    public Action? AfterCloseBoostView { get; set; }

    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;

    public static string GetAdsBtnTxt() => Kit.Localize("Base_Watch");

    /// <summary>As in "1h 0m 5s". From a day on there are no seconds.</summary>
    public static string GetFormatTime(float seconds)
    {
        var whole = (int)seconds;
        int[] parts = [whole / SecondsPerDay, whole / SecondsPerHour % 24, whole / 60 % 60, whole % 60];
        // A plain loop: a query over these numbers and letters would be compiled only when the screen first opens.
        var shown = new List<string>(parts.Length);
        // From a day on the last part is left out: 90061 seconds split into 1, 1, 1 and 1, shown
        // as "1d 1h 1m".
        for (var i = 0; i < (whole >= SecondsPerDay ? parts.Length - 1 : parts.Length); i++)
        {
            // Zeros are dropped only ahead of the first unit that counts, so 3605 keeps its 0m.
            // Zero seconds yield an empty string.
            if (shown.Count > 0 || parts[i] != 0)
                shown.Add($"{parts[i]}{mUnits[i]}");
        }

        return string.Join(' ', shown);
    }

    /// <summary>The hours of one portion, cut to one decimal place.</summary>
    public string BoostTimeFormat() => string.Create(InvariantCulture, $"{(int)(mOnceBoostTime * 10) / 10.0:0.#}");

    public void OnWatchClick()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_ADBOOST, "action", "watch");
        // The callback leaves everything unchanged unless the video was rewarded. The boost time
        // is added before the videos are checked toward the chest.
        KeltoAdsShowController.Instance.ShowVideo("Boost", (rewarded, _) =>
        {
            if (!rewarded)
                return;

            KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent(VexEventLoggerId.PLAY_ADBOOST);
            KeltoUserDataController.Instance.AddADBoostTime(Buffs.GetADBoostOnceTime(), Buffs.GetADBoostMaxTime());
            CheckWatchBoostAdsTimes();
        }, Node);
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KeltoViewPrefabName.KELTO_BOOSTVIEW);
        mMarket = PlayerState.Account.GetCurrentBaseData();
    }

    protected override void OnStarted()
    {
        EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_ADBOOST, "action", "use");
        // Has to come before UpdateView, whose caption reads the portion's hours that InitData
        // computes.
        InitView();
        UpdateView();
        SetCashIconImg();
    }

    /// <summary>
    /// The market's event holds a reference to this view through the handler; without this line it
    /// would go on calling a destroyed view.
    /// </summary>
    protected override void OnDestroyed() => mMarket.OnBoostCoroutineAction -= UpdateProgress;

    protected override void CloseAction()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
        AfterCloseBoostView?.Invoke();
    }

    private void InitView()
    {
        // Comes first because BoostTimeFormat, used for a text below, needs mOnceBoostTime.
        InitData();
        // Ends in a space so that words can follow directly: a factor of 2.5 gives "x2.5 ", with a
        // point in every language.
        var factor = string.Create(InvariantCulture, $"x{Buffs.GetADShowFactor():0.###} ");
        m_TxtTitle.Text = factor + Kit.Localize("Base_Ad_Boost").ToUpperInvariant();
        m_TxtIncomeRateWatching.Text = factor + Kit.Localize("Base_Income_Low");
        m_TxtIncomeRateWatched.Text = factor + Kit.Localize("Base_Income_FirstUpper");
        m_TxtOnceBoostTimeWatching.Text = BoostTimeFormat() + "h";
        m_BtnWatch.Clicked += OnWatchClick;
        m_GetRewardBtn.Clicked += GetBoxReward;
        RefreshBoxRewardUi();
    }

    private void InitData()
    {
        // The number of whole portions that fit into the maximum; a maximum of 28800 seconds and
        // portions of 7200 give 4.
        MarkPortions(Buffs.GetADBoostMaxTime() / Buffs.GetADBoostOnceTime());
        mMarket.OnBoostCoroutineAction += UpdateProgress;
        mOnceBoostTime = (double)Buffs.GetADBoostOnceTime() / SecondsPerHour;
    }

    private void MarkPortions(int portions)
    {
        // A single portion has no inner border to mark.
        if (portions <= 1)
            return;

        // The width without the separators, shared among the portions. With 4 portions on 780,
        // three separators take 12 and each gap is (780 - 12) / 4 = 192. The left padding of one
        // gap puts the first separator at the end of the first portion.
        var gap = (m_HorizontalLayoutGroupLine.Size.X - SeparatorWidth * (portions - 1)) / portions;
        m_HorizontalLayoutGroupLine.With(new Row(gap) { Padding = new(gap, 0, 0, 0), Alignment = Anchor.Left })
            .Holding(Enumerable.Range(1, portions - 1).Select(_ => Separator()));
    }

    private void UpdateView() => UpdateProgress(mMarket.BoostTime);

    /// <summary>
    /// Draws the whole state from the seconds left, so the first draw and the market's event share
    /// it. At zero or below, the promise replaces the bars and the button only invites to watch.
    /// </summary>
    private void UpdateProgress(long seconds)
    {
        mHasRemainTime = seconds > 0;
        m_ObjAwardinfo.IsActive = !mHasRemainTime;
        m_ObjProgressInfo.IsActive = mHasRemainTime;

        var caption = m_TxtOnceBoostTimeWatched;
        caption.Text = mHasRemainTime ? $"{Kit.Localize("Base_Add")} {BoostTimeFormat()}h!" : GetAdsBtnTxt();
        // The with expression makes a new style, so others that use the old one keep their
        // alignment.
        caption.Style = caption.Style with { Alignment = mHasRemainTime ? Anchor.Left : Anchor.Center };

        // A float, so that the divisions below keep their fractions; whole numbers would give 0
        // until the boost was full. With 3600 seconds left, portions of 7200 and a maximum of
        // 28800, the bars fill to 0.125 and 0.375.
        float most = Buffs.GetADBoostMaxTime();
        m_SliderCurrentProgress.Fill = seconds / most;
        m_SliderWillProgress.Fill = (seconds + Buffs.GetADBoostOnceTime()) / most;
        m_TxtProgress.Text = GetFormatTime(seconds);
    }

    private void SetCashIconImg() => m_cash1IconImg.Sprite = m_cash2IconImg.Sprite = SpriteLoadHelper.GetCashIconSprite();
}
