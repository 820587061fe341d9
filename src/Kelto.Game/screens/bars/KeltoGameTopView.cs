/*
 * Keeps the props banner, its multiplier and the cash rain in step with the player's props, the
 * video boost and the subscription. The dictionary of icons is the shared state: ShowProp rebuilds
 * it from the account, while a prop flying in gets its place from TryGetPropTarget and its picture
 * from ShowOnePropItem. A caller brackets such a flight with StartShowPropAnim and
 * EndShowPropAnim, and a prop that runs out in between is dealt with at the end.
 */
using KeltoRoot;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>The scenery above the market, with the banner that shows the props in use and the income multiplier.</summary>
public sealed partial class KeltoGameTopView : MonoSingleton<KeltoGameTopView>
{
    private const int StarryMarket = 6;
    private const float CloudDrift = 0.0001f;

    private readonly Dictionary<TypeOfProp, Image> mUsingPropDic = [];
    private bool mIsShowPropAnim, mHasPropUseOut;
    private KeltoBaseData? mKeltoBaseData;
    /// <summary>
    /// Serves only to tell whether the boost was running at the last refresh; it is not updated on
    /// each tick.
    /// </summary>
    private long mLastTime;

    /// <summary>The props on the banner, from left to right.</summary>
    internal IEnumerable<TypeOfProp> ShownProps => mUsingPropDic.Keys.OrderBy(type => mUsingPropDic[type].Node.SiblingIndex);

    private static KeltoBuffDataController Buffs => KeltoBuffDataController.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>Rebuilds the banner from the props in use.</summary>
    public void ShowProp()
    {
        // The old icons go first, because AddIcon works out positions from the dictionary alone
        // and leftover children would shift them.
        foreach (var icon in mUsingPropDic.Values)
            icon.Node.DestroyNow();
        mUsingPropDic.Clear();
        foreach (var type in PlayerState.Account.UserPropModel.UsingProps.Keys)
            AddIcon(type, KeltoPropsSystemController.Instance.GetGamePropIcon(type));
        m_GODownDollar.IsActive = mUsingPropDic.Count > 0;
        SetPropMulText();
    }

    /// <summary>Gives the icon on which a flying prop lands; false when it is a placeholder made just now.</summary>
    public bool TryGetPropTarget(TypeOfProp propType, out Image target)
    {
        if (mUsingPropDic.TryGetValue(propType, out target!))
            return true;
        // The placeholder enters the dictionary at once, so a second request for the same prop
        // finds it and returns true. The layout is rebuilt here so that the target already has its
        // final position when the caller reads it.
        target = AddIcon(propType, CitySprite("kt_game_prop_blank")).Sized(PlaceholderSize);
        m_BtnPropItemContentTra.RebuildLayout();
        return false;
    }

    /// <summary>Turns a placeholder into the prop's icon. The multiplier counts only the props that have landed.</summary>
    public void ShowOnePropItem(Image target, TypeOfProp propType)
    {
        var props = KeltoPropsSystemController.Instance;
        target.Sized(IconSize).Sprite = props.GetGamePropIcon(propType);
        m_GODownDollar.IsActive = true;
        // Works from the icons on the banner instead of GetAllIdleCashFactor, which SetPropMulText
        // uses.
        var factor = Buffs.GetADFactor() * props.GetBoostNum(mUsingPropDic.Keys) * Buffs.GetSubscribeIdleCashFactor();
        ShowMultiplier(factor, factor.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void StartShowPropAnim() => mIsShowPropAnim = true;

    /// <summary>Tells whether the banner had to be rebuilt, for a prop that ran out meanwhile.</summary>
    public bool EndShowPropAnim()
    {
        mIsShowPropAnim = false;
        if (!mHasPropUseOut)
            return false;
        mHasPropUseOut = false;
        ShowProp();
        return true;
    }

    protected override void OnStarted()
    {
        // Until the tutorial step is complete the banner stays hidden and waits for the second
        // work layer to finish.
        if (Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            ShowBanner();
        else
            Listen(() => Guide.OnSecondWorkLayerFinishWork += ShowBanner, () => Guide.OnSecondWorkLayerFinishWork -= ShowBanner);
        m_BtnPropItemContent.Clicked += () => KeltoMainBottomView.Current?.OnPropsClick();
        m_ParisStarObj.IsActive = PlayerState.Account.CurrentIndex == StarryMarket;

        mKeltoBaseData = PlayerState.Account.GetCurrentBaseData();
        mLastTime = mKeltoBaseData.BoostTime;
        mKeltoBaseData.OnBoostCoroutineAction += OnBoostTimeChanged;
        Listen(() => KeltoUserDataController.Instance.OnUseOutProp += OnUseOutProp,
            () => KeltoUserDataController.Instance.OnUseOutProp -= OnUseOutProp);
        PlayerState.Account.SubscribeModel.OnChangeSubscriptionState += SetPropMulText;
    }

    protected override void OnFixedStep() => m_BigCloudImg.Scroll = new((m_BigCloudImg.Scroll.X + CloudDrift) % 1, 0);

    protected override void OnDestroyed()
    {
        // The record is null if the view goes before OnStarted. Keeping it from then on means that
        // the handler is taken off the same object it was added to.
        mKeltoBaseData?.OnBoostCoroutineAction -= OnBoostTimeChanged;
        PlayerState.Account.SubscribeModel.OnChangeSubscriptionState -= SetPropMulText;
    }

    private void ShowBanner()
    {
        // Also reached straight from OnStarted, when nothing is subscribed; removing an absent
        // handler does nothing.
        Guide.OnSecondWorkLayerFinishWork -= ShowBanner;
        m_BtnPropItemContent.Node.IsActive = true;
        ShowProp();
    }

    // The strongest prop comes first, after the holder.
    private Image AddIcon(TypeOfProp type, Sprite? sprite)
    {
        var icon = m_BtnPropItemContentTra.Instantiate(new Image(sprite).Sized(IconSize));
        // With types of value 3 and 1 shown, a new 2 counts one greater type and gets index 2:
        // after the holder and the 3, before the 1.
        icon.Node.SiblingIndex = 1 + mUsingPropDic.Keys.Count(shown => shown > type);
        return mUsingPropDic[type] = icon;
    }

    private void SetPropMulText()
    {
        var factor = Buffs.GetAllIdleCashFactor();
        ShowMultiplier(factor, NumberUnit.MinifyFormat(factor));
    }

    private void ShowMultiplier(float factor, string written)
    {
        // A factor of 1 or less leaves the text empty. The layout follows because the banner's
        // width depends on the text.
        m_PropMulText.Text = factor > 1 ? " X" + written : "";
        m_BtnPropItemContentTra.RebuildLayout();
    }

    private void OnBoostTimeChanged(long time)
    {
        // Ticks of a running boost change nothing in the multiplier, so only its start and its end
        // get through. From 0 to 30 refreshes, 30 to 29 returns, and 0 refreshes again.
        if (time > 0 && mLastTime > 0)
            return;
        mLastTime = Math.Max(time, 0);
        SetPropMulText();
    }

    private void OnUseOutProp(TypeOfProp type)
    {
        // Removing an icon now could destroy the one a prop is flying to, so the event is only
        // noted, and EndShowPropAnim rebuilds the banner.
        if (mIsShowPropAnim)
        {
            mHasPropUseOut = true;
            return;
        }

        if (mUsingPropDic.Remove(type, out var icon))
            icon.Node.DestroyNow();
        SetPropMulText();
        // This can only turn the rain off, when the last icon has gone; a rain that is hidden
        // stays hidden.
        m_GODownDollar.IsActive &= mUsingPropDic.Count > 0;
    }
}
