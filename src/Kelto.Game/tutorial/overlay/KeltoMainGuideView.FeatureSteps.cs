using static KeltoView.Direction;
using static KeltoView.KeltoGuideTextTips;

namespace KeltoView;

// The steps that lead to the other screens: store, props, boost, map, expedition and the merge board.
public partial class KeltoMainGuideView
{
    private const int MergeRound = 20;

    // Over the floors, which leave no room for her whole, she stands smaller on the lowest open floor, between its storeroom
    // and its worker, and her bubble ends above the next floor's number.
    private static KeltoGuideModule OverTabs => Blank.Standing(Right, -120, -1384, 640, size: Smaller);

    // A market of many floors opens at its top: she stands in the sky between the side buttons, under the quest and above
    // the sign, clear of the shop's customers.
    private static KeltoGuideModule InTheSky => Blank.Standing(Left, -20, -465, 760, size: Smaller);

    // The map opens on the first land, whose markets, plates and signs fill the screen down to its foot: she stands
    // smaller in its north-east, over the mountains between the first market to come and the close button.
    private static KeltoGuideModule OnMap => Blank.Standing(Left, 295, -268, 470, size: Smaller);

    // The flight to the new land leaves sea and shore along the screen's foot, left of the events' tent.
    private static KeltoGuideModule AtMapsFoot => Blank.Standing(Left, -122, -1700, 810, size: Smaller);

    // The map's flight leaves the new land's first market above the middle of the screen: she stands under it, left of the
    // events' tent.
    private static KeltoGuideModule UnderNewMarket => Blank.Standing(Left, -290, -1640, 460, size: Smaller);

    // In the merge room her bubble of two lines lies over the foot of the line, between the goods on the belt and the
    // board, right of the best seller; she stands smaller at the screen's edge, right of the first worker.
    private static KeltoGuideModule OverTheBelt => Blank.Standing(Right, 130, -702, 800, size: BesideTheLine) with { ActorInset = 84 };

    // Between the first worker and the screen's edge she stands at half her size.
    private const float BesideTheLine = 0.5f;

    // On the expeditions screen her bubble lies on the sea between the ship and the expedition's card; she stands right of
    // the ship's bow, by the island.
    // As wide as the market's widest, the bubble keeps clear of the screen's sides as it swells, in two lines still; she
    // stands near its end, off the ship.
    private static KeltoGuideModule UnderTheShip => Blank.Standing(Right, 0, -895, WideBubble) with { ActorInset = RightOfTheShip };

    private const float RightOfTheShip = 120;

    private KeltoGuideModule TapInList => Blank.Lighting(m_TFShowArea.Node).Tapping(m_TFClickArea.Node).Arrow(-270);

    /// <summary>Plays a step that begins with a tap on a tab, wherever the market is scrolled to.</summary>
    private void PlayFromTab(GuidePlaceholder tab, KeltoGuideModule first, params ReadOnlySpan<KeltoGuideModule> rest)
    {
        mGameViewOffset = 0;
        var face = tab == m_TFStoreButton ? m_TFStoreFace : tab == m_TFPropButton ? m_TFPropFace
            : tab == m_TFBoostButton ? m_TFBoostFace : m_TFMapFace;
        Play(forceMove: false, [Tap(first with { FindsRoom = true }, tab.Node).Lighting(face.Node).ArrowAtTab(), .. rest]);
    }

    private void OnSecondWorkLayerFinishWork()
    {
        Guide.OnSecondWorkLayerFinishWork -= OnSecondWorkLayerFinishWork;
        // The gift heads the list, so the arrow points down at it; from below it would sit on the next card.
        PlayFromTab(m_TFStoreButton, OverTabs.Saying(SecondLayerUnlockTipList[0]), TapInList.Arrow(275, x: 40));
    }

    private void OnBuyFisrtIncomeTool()
    {
        Guide.OnBuyFisrtIncomeTool -= OnBuyFisrtIncomeTool;
        // The arrow points at the prop's use button from its side, inside the panel, whose edge is close under the card; so
        // it does the dialog's button, its last line, with the props under the dialog just below it.
        var useButton = new Vector2(0, KeltoNoUsedPropItem.UseRise - KeltoNoUsedPropItem.Size.Y / 2);
        PlayFromTab(m_TFPropButton, Blank, TapInList.ArrowBeside() with { ArrowOffset = useButton },
            TapInList.Lighting(null).ArrowBeside());
    }

    private void OnThirdWorkLayerFinishWork()
    {
        Guide.OnThirdWorkLayerFinishWork -= OnThirdWorkLayerFinishWork;
        PlayFromTab(m_TFBoostButton, OverTabs.Saying(ThirdLayerUnlockTipList[0]));
    }

    private void OnFourthWorkLayerFinishWork()
    {
        Guide.OnFourthWorkLayerFinishWork -= OnFourthWorkLayerFinishWork;
        PlayFromTab(m_TFMapButton, OverTabs.Saying(FourthLayerUnlockTipList[0]),
            OnMap.Saying(FourthLayerUnlockTipList[1], isLast: false).Tapping(Node),
            OnMap.Saying(FourthLayerUnlockTipList[2]).Tapping(Node));
    }

    private void OnSixthWorkLayerFinishWork()
    {
        Guide.OnSixthWorkLayerFinishWork -= OnSixthWorkLayerFinishWork;
        PlayFromTab(m_TFMapButton, OverTabs.Saying(SixthLayerUnlockTipList[0]),
            TapInDialog.Arrow(230, x: -35),
            TapInDialog.Arrow(-100),
            UnderTheShip.Saying(SixthLayerUnlockTipList[1]));
    }

    private void ShowUnlockNewMarketGuide()
    {
        Guide.ShowUnlockNewMarketGuide -= ShowUnlockNewMarketGuide;
        PlayFromTab(m_TFMapButton, InTheSky.Saying(UnlockNewMarketTipList[0]),
            OnMap.Saying(UnlockNewMarketTipList[1]).Tapping(Node));
    }

    private void OnFirstUnlockNewMarket()
    {
        var shop = BesideShutFloor().Lighting(m_TFUnlockNewMarket);
        Play(forceMove: true, shop.Saying(FirstUnlockMarketTipList[0], isLast: false),
            shop.Saying(FirstUnlockMarketTipList[1]) with { TipSize = SmallerWords });
    }

    private void OnFirstUnlockNewLand()
    {
        Guide.OnFirstUnlockNewLand -= OnFirstUnlockNewLand;
        var tips = FirstUnlockLandTipList;
        // As on the other steps that start at a tab, the bubble shows no marker that would look like a button besides it.
        PlayFromTab(m_TFMapButton, InTheSky.Saying(tips[0]),
            AtMapsFoot.Saying(tips[1], isLast: false).Tapping(Node).Arrow(450, x: 21.7f, on: m_TFShowArea.Node),
            UnderNewMarket.Saying(tips[2]).Tapping(m_TFClickArea.Node).Arrow(150));
    }

    private void OnFirstBuyMergeItem()
    {
        var guide = OverTheBelt.Saying(FirstOpenMergeViewTipList[0]);
        Play(forceMove: true, Tap(guide, m_TFBuyMergeItemButton.Node).Arrow(211) with { Round = MergeRound });
    }

    private void OnFirstMerge() => Play(forceMove: true, Drag(m_TFMergeContent, from: 0, seconds: 1,
        OverTheBelt.Saying(FirstOpenMergeViewTipList[3])));

    private void OnFirstActiveMerge()
    {
        var gain = NumberUnit.MinifyFormat((PlayerState.Tables.MergeDataDict[1][1].ProfitCoefficient - 1) * 100);
        var guide = Blank.Standing(Right, -83, 735, 871) with { Align = ActorAlign.Bottom };
        // With the best seller and its profit in the light, the line is dark: her bubble lies over its foot, as while she
        // spoke of the box, with the line that asks for a tap under her words, over the board's empty rim.
        var overTheBelt = OverTheBelt.Lighting(m_TFActiveMergeShow);
        Play(forceMove: true,
            Drag(m_TFExchangeMergeitemContent, from: 1, seconds: 1.5, light: m_TFExchangeLight),
            overTheBelt with { Tip = Kit.Localize(FirstOpenMergeViewTipList[1], gain) },
            guide.Saying(FirstOpenMergeViewTipList[2]).Lighting(m_TFBuyMergeItemButton.Node) with { Round = MergeRound });
    }

    /// <summary>The hand drags, again and again, from one of the board's three stops to the next.</summary>
    /// <param name="light">What is lit, when more than the area that takes the drag.</param>
    private KeltoGuideModule Drag(GuidePlaceholder area, int from, double seconds, KeltoGuideModule? screen = null,
        Node? light = null) =>
        Tap(screen ?? Blank, area.Node).Lighting(light ?? area.Node) with
        {
            Round = MergeRound,
            HandTweenCreator = hand =>
            {
                hand.WorldPosition = mMergeItemPositions[from];
                hand.MoveWorldTo(mMergeItemPositions[from + 1], seconds).Eased(Ease.OutQuart).Looped().InRealTime();
            },
        };
}
