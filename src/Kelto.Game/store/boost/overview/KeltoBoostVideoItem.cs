/*
 * Shows the video boost's factor and its remaining time, which the market's event keeps current
 * until the boost ends and the row leaves its group.
 */
namespace KeltoView;

/// <summary>The overview's row of the current market's video boost.</summary>
public sealed class KeltoBoostVideoItem : BoostRow
{
    private readonly KeltoBaseData mMarket = PlayerState.Account.GetCurrentBaseData();
    private Label m_BoostNumText = null!;

    public void Init(KeltoBoostTotalItem total)
    {
        Join(total);
        m_BoostNumText.Text = Multiplier(KeltoBuffDataController.Instance.GetADFactor(), "Props_Tip_3");
        mMarket.OnBoostCoroutineAction += ChangeBoostTime;
        // Draws the time at once instead of waiting for the market's next event.
        ChangeBoostTime(mMarket.BoostTime);
    }

    protected override Node Build() => Card("×", Kit.Sprite("kt_icon_bolt"), out m_BoostNumText);

    /// <summary>
    /// Covers both ways out: Leave destroys the node, and closing the dialog does too.
    /// </summary>
    protected override void OnDestroyed() => mMarket.OnBoostCoroutineAction -= ChangeBoostTime;

    private void ChangeBoostTime(long seconds)
    {
        m_RemainTimeText.Text = NumberUnit.TimeFormat((int)seconds);
        if (seconds <= 0)
            Leave();
    }
}
