namespace KeltoView;

/// <summary>The overview's row of the subscriber's boost, which does not run out.</summary>
public sealed class KeltoBoostSubscribeItem : BoostRow
{
    private Label m_BoostNumText = null!;

    public void Init(KeltoBoostTotalItem total)
    {
        Join(total);
        m_BoostNumText.Text = Multiplier(KeltoBuffDataController.Instance.GetSubscribeIdleCashFactor(), "Props_Tip_6");
    }

    protected override Node Build() => Card("×", Kit.Sprite("kt_icon_star"), out m_BoostNumText, runsOut: false);
}
