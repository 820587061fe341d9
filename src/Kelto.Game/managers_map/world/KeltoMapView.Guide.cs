using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

// The tutorial's four steps on the map. A market is put in the spotlight by drawing it after a dark veil.
public partial class KeltoMapView
{
    private const float NewLandFlightSeconds = 1;

    // The new land's sign in the middle, and the ship's plate, which would be cut at the screen's right edge, just past it.
    private static readonly Vector2 NewLandStart = new(930, 120);

    internal bool IsGuidingToNewLand => m_ImgUnlockNewLandGuide.Node.IsActive;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>The second area has been bought in the tutorial: flies to its first market and points at the way in.</summary>
    internal void GuideIntoNewLand(KeltoMapMarketView market)
    {
        m_ImgUnlockNewLandGuide.Node.SetParent(m_TFArea2);
        market.Node.BringToFront();
        market.RaiseEnterButton();
        Guide.PreShowDialog();
        m_MainContent.MoveToUnlockNewLandGuide();

        // The arrow hangs over the shown area, and the middle of the land is off the screen by then.
        var button = market.m_BtnChange.Node;
        StartRoutine(CoroutineUtil.DelayActionRealtime(NewLandFlightSeconds,
            () => Guide.NextStep(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND, button, button, false)));
    }

    // A step that is under way may still be waiting for its turn, and then the player has opened the map unasked.
    private static bool IsShown(string key) =>
        Guide.IsUnderWay(key) && Guide.IsGuiding
        && KeltoWindowManager.GetView(KeltoGuideEventController.OverlayPath)?.Get<KeltoMainGuideView>()
            .HasCurrentGuideData() == true;

    private void StartGuide()
    {
        if (Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR))
            GuideThroughMap(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR);
        else if (IsShown(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR))
            GuideToExpedition(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR);
        else if (IsShown(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET))
            GuideToSecondMarket(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET);
        else if (IsShown(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND))
            GuideToNewLand(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND);
    }

    private void GuideThroughMap(string key)
    {
        Guide.NextStep(key, null, null, false);
        Spotlight(m_CityList[0]);
        m_BtnGuide.SetListener(() =>
        {
            Guide.NextStep(key, null, null, false);
            Spotlight(m_CityList[1]);
            m_BtnGuide.SetListener(() =>
            {
                Guide.GuideStepOver(key);
                Spotlight(null);
                EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_MAP);
            });
        });
    }

    private void GuideToExpedition(string key)
    {
        Guide.NextStep(key, m_ExplorGuideTra, null, true);
        m_ExplorGuideObj.IsActive = true;
        m_ExplorEntrance.OnClickBtn = () => m_ExplorGuideObj.IsActive = false;
    }

    private void GuideToSecondMarket(string key)
    {
        var market = m_CityList[1];
        Guide.NextStep(key, null, null, false);
        Spotlight(market);
        m_BtnMarketGuide.Node.IsActive = true;
        m_BtnMarketGuide.SetListener(() =>
        {
            m_BtnMarketGuide.Node.IsActive = false;
            Spotlight(null);
            Guide.GuideStepOver(key);
            if (!World.IsOwned(market.MarketIndex))
                market.Buy();
        });
    }

    private void GuideToNewLand(string key)
    {
        // The step takes away the way out, so it must not begin when the area cannot be bought.
        if (new MarketOffer(World.FirstMarketOf(1)) is not { IsNext: true, IsCovered: true })
        {
            Guide.GuideStepOver(key);
            return;
        }

        m_TFArea2.BringToFront();
        m_BtnPrestige.Node.IsActive = m_BtnCollect.Node.IsActive = m_BackBtn.Node.IsActive = false;
        m_ImgUnlockNewLandGuide.Node.IsActive = true;
        m_TFArea2.FindInTree<KeltoMapLockAreaView>()!.PutUnderSign(m_ImgUnlockNewLandGuide.Node);
        m_MapContent.LocalPosition = NewLandStart;
        m_MainContent.Horizontal = m_MainContent.Vertical = false;
        Guide.NextStep(key, null, m_TFArea2, false);
    }

    private void Spotlight(KeltoMapMarketView? market)
    {
        m_CityList[0].Node.SiblingIndex = 1;
        m_CityList[1].Node.SiblingIndex = 2;
        m_BtnGuide.Node.IsActive = m_ImageGuide.Node.IsActive = market != null;
        market?.Node.BringToFront();
        market?.Node.Parent!.BringToFront();
    }
}
