using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

public partial class KeltoStoreView
{
    // Where the content lies in the viewport when it is scrolled to its top.
    private const float TopPosition = Screen.Height / 2f;

    public void MoveToDiamond() => MoveScroll(m_DiamondContentTra, EventLoggerId.DIAMOND_SHOP);

    public void MoveToCash() => MoveScroll(m_CashContentTra, EventLoggerId.COIN_SHOP);

    public void MoveToIncome() => MoveScroll(m_IncomeContentTra, EventLoggerId.BOOST_SHOP);

    public void MoveToSkillPoint() => MoveScroll(m_SkillPointContent, EventLoggerId.BOOST_SHOP);

    /// <summary>Brings the target's pivot to the middle of the screen, as far as the list allows.</summary>
    private void MoveScroll(Node target, string eventName)
    {
        EventLogger.Instance.LogEvent(eventName, "action", "show");
        m_ContentTra.RebuildLayout();
        m_StoreScroll.StopMovement();
        var y = m_ViewportTra.FromWorld(m_ContentTra.WorldPosition).Y - m_ViewportTra.FromWorld(target.WorldPosition).Y;
        m_ContentTra.MoveYTo(Math.Max(y, TopPosition), 0).InRealTime().OnComplete(() =>
        {
            m_StoreScroll.VerticalPosition = Math.Max(m_StoreScroll.VerticalPosition, 0);
            OfferTutorialGift();
        });
    }

    private void OfferTutorialGift()
    {
        const string step = KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO;
        if (!Guide.IsUnderWay(step))
            return;
        if (m_IncomeContentTra.FindInTree<KeltoStoreIncomeItem>() is not { } row)
        {
            // With no boost on sale there is nothing to tap, and the step would hold the player for good.
            Guide.BuyFisrtIncomeTool();
            Guide.GuideStepOver(step);
            return;
        }

        row.StartGuide();
        Guide.NextStep(step, row.Node, row.Node, changeArrow: true);
        EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_SHOP);
        EventLogger.Instance.OnStartGameLevel(EventLoggerId.GUIDE_BUY_BOOST);
    }

    private void OnGuiding(bool needsScroll, float offset) => m_StoreScroll.Vertical = !Guide.IsGuiding;
}
