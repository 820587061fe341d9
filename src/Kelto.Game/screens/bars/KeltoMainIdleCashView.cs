/*
 * Shows the idle income per second and, on a tap during a boost, a tip with the boost's factor.
 * OnIdleCashChanged redraws the pill through Refresh. ShowBoostTip plays the appear sequence and
 * starts a timer that ends in HideBoostTip. That timer and the two sequences tell a later tap
 * whether the tip is growing, out or leaving.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>What the market earns a second by itself. While that is boosted it is gold, and a tap tells by how much.</summary>
public sealed partial class KeltoMainIdleCashView : Component
{
    private const float TipSeconds = 3;
    private const float Swell = 1.2f;

    private Routine? hideTimer;
    private Sequence? m_AppearScaleSeq, m_DisappearScaleSeq;

    private static bool HasBoost => KeltoPropsSystemController.Instance.HasBoost();
    private Node Tip => m_CanvasGroupBoost.Node;

    protected override void OnCreated()
    {
        Listen(() => KeltoUserDataController.Instance.OnIdleCashChanged += Refresh,
            () => KeltoUserDataController.Instance.OnIdleCashChanged -= Refresh);
        m_BtnBoostTip.Clicked += ShowBoostTip;
        Refresh();
    }

    private void Refresh()
    {
        var idleCash = PlayerState.Market.CashData.IdleCash;
        m_BtnBoostTip.Node.IsActive = idleCash > 0;
        m_TxtCurrentCash.Text = NumberUnit.MinifyFormat(idleCash) + "/s";
        m_TxtCurrentCash.Color = HasBoost ? Palette.Boosted : Color.White;
    }

    private void ShowBoostTip()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // Taps are ignored while the tip still grows, 0.25 + 0.15 seconds on a first tap, so two
        // appear sequences never pull at its scale together.
        if (m_AppearScaleSeq is { IsActive: true } || !HasBoost)
            return;

        m_AppearScaleSeq = Tween.Sequence(this);
        // A running timer means that the tip is out: the tap only pulses it and starts the three
        // seconds afresh, keeping its text.
        if (hideTimer is { IsRunning: true })
        {
            hideTimer.Stop();
            m_AppearScaleSeq.Append(Tip.ScaleTo(Swell, 0.15).Eased(Ease.OutCubic));
        }
        else
        {
            // A tip still leaving would go on pulling scale and alpha to 0 against the new growth.
            m_DisappearScaleSeq?.Kill();
            (Tip.IsActive, Tip.Scale, m_CanvasGroupBoost.Alpha) = (true, Vector2.Zero, 0);
            m_TxtBoost.Text =
                NumberUnit.MinifyFormat(KeltoBuffDataController.Instance.GetAllIdleCashFactor()) + Kit.Localize("Base_Tip_18");
            m_AppearScaleSeq.Append(Tip.ScaleTo(Swell, 0.25).Eased(Ease.OutCubic))
                .Join(m_CanvasGroupBoost.FadeTo(1, 0.25).Eased(Ease.OutCubic));
        }

        m_AppearScaleSeq.Append(Tip.ScaleTo(1, 0.15).Eased(Ease.InCubic));
        hideTimer = StartRoutine(DelayInvokeUtils.DelayToInvokeDo(HideBoostTip, TipSeconds, isRealTime: false));
    }

    /// <summary>
    /// Leaves the tip active at scale and alpha 0, from where the next tap starts it.
    /// </summary>
    private void HideBoostTip() => m_DisappearScaleSeq = Tween.Sequence(this)
        .Append(Tip.ScaleTo(Swell, 0.15).Eased(Ease.OutCubic))
        .Append(Tip.ScaleTo(0, 0.3).Eased(Ease.InCubic))
        .Join(m_CanvasGroupBoost.FadeTo(0, 0.3).Eased(Ease.InCubic));
}
