/*
 * Shows one stack of owned props and leads a tap on it to the confirm dialog. Init sets the type
 * and the duration, which together are the key to the stack's count in the user's prop model; the
 * card keeps no count of its own. After a confirmed use, ShowCount reads the model again and
 * either updates the label or destroys the card.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>A stack of props of one type and duration. It removes itself with the last of them.</summary>
public sealed partial class KeltoNoUsedPropItem : Component
{
    private TypeOfProp mPropType;
    private int mUseTime;

    public event Action? AfterDestory;

    /// <summary>One of the stack has been used.</summary>
    public event Action<TypeOfProp>? OnClickUse;

    public void Init(TypeOfProp type, int seconds)
    {
        (mPropType, mUseTime) = (type, seconds);
        m_IconImg.Sprite = KeltoPropsSystemController.Instance.GetStorePropIcon(type, seconds);
        m_UseTimeText.Text = NumberUnit.TimeFormat(seconds);
        _UseBtn.SetListener(AskToUse);
        if (type == TypeOfProp.InstantCash)
            ShowAsCash();
        ShowCount();
    }

    /// <summary>The tutorial points at the whole cell, so for the first use all of it takes the tap.</summary>
    public void StartGuide()
    {
        Node.With(new Button(), out var wholeCell);
        wholeCell.SetListener(FirstUse);
        // Either button may take the first tap, so both share the handler. It then gives the use
        // button its normal listener back and leaves the cell without one.
        _UseBtn.SetListener(FirstUse);

        void FirstUse()
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            AskToUse();
            wholeCell.RemoveAllListeners();
            _UseBtn.SetListener(AskToUse);
        }
    }

    /// <summary>Lets the use button glow, unless it does already.</summary>
    public void PointOutUseButton()
    {
        // The empty place in KeltoPropsView can be tapped repeatedly, and each tap comes here;
        // without this test the glows would pile up.
        if (Node.FindInTree<ButtonHighlightAnim>() != null)
            return;
        var glow = Node.Instantiate(new ButtonHighlightAnim());
        glow.Node.SiblingIndex = _UseBtn.Node.SiblingIndex;
        glow.StartAnim(_UseBtn.Node);
    }

    private void ShowAsCash()
    {
        m_UseText.Node.IsActive = false;
        m_CashContent.IsActive = true;
        m_IconImg.Sized(150).At(0, 15);
        ShowPayout();
        Listen(() => KeltoUserDataController.Instance.OnIdleCashChanged += ShowPayout,
            () => KeltoUserDataController.Instance.OnIdleCashChanged -= ShowPayout);
    }

    /// <summary>
    /// Idle cash times the duration in seconds: 50 idle cash and a stack of 3,600 seconds give
    /// 180,000.
    /// </summary>
    private void ShowPayout() =>
        m_CashCountText.Text = NumberUnit.MinifyFormat(PlayerState.Market.CashData.IdleCash * mUseTime);

    private void ShowCount()
    {
        EventLogger.Instance.LogEvent(EventLoggerId.DIALOG_BOOSTS, "action", "use");
        // A missing type and a missing duration both count as 0, the same as a stack that is used
        // up.
        var count =
            PlayerState.Account.UserPropModel.AllNoUsedProps.GetValueOrDefault(mPropType)?.GetValueOrDefault(mUseTime) ?? 0;
        if (count > 0)
        {
            m_RemainCountText.Text = $"{NumberUnit.MinifyFormat(count)} {Kit.Localize("Props_Tip_5")}";
            return;
        }

        // The node goes first, so that the layout rebuild which KeltoPropsView attaches to
        // AfterDestory no longer finds this card.
        Node.DestroyNow();
        AfterDestory?.Invoke();
    }

    private void AskToUse()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoPropsSystemController.Instance.ShowConfirmUseView(mPropType, mUseTime, m_IconImg.Sprite, () =>
        {
            // Relies on the prop having left the stock before this callback runs, or the old count
            // would stay on the card. OnClickUse follows even if the card has just destroyed
            // itself.
            ShowCount();
            OnClickUse?.Invoke(mPropType);
        });
    }
}
