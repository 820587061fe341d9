using static KeltoConstKey.KeltoGuideItemKey;
using static KeltoView.Direction;
using static KeltoView.KeltoGuideTextTips;

namespace KeltoView;

// The steps played on the market itself, from the first floor to the second.
public partial class KeltoMainGuideView
{
    // As she comes on her bubble swells to a tenth wider than this, and keeps clear of the screen's sides even then.
    private const float WideBubble = 920;
    private const float Bubble = 880;

    // Her bubble swells past its size as it comes, and the arrow comes while it swells: where an arrow stands beside the
    // bubble's end, the bubble is a little narrower and further off, and so keeps off the arrow even then.
    private const float BubbleBesideArrow = Bubble - 20;

    // A bubble that hangs from this height keeps her head under the market's sign, while the market is scrolled for the
    // first floor, and its text above that floor.
    private const float UnderSign = -880;

    // Where a bubble beside the cashier ends, short of her.
    private const float ShortOfCashier = 940;

    // From the shaft's wall to the cashier.
    private const float BetweenShaftAndTill = 724;

    // From the screen's edge across the shaft, wide enough for two lines of the second floor's last words.
    private const float AcrossTheShaft = 664;

    // Of her full size, where the market leaves her little room clear of what it shows.
    private const float Smaller = 0.7f;

    private static KeltoGuideModule Blank => new KeltoGuideModule().Silent();

    // Under the sign, her bubble ends short of the cashier at the till's end, whom it would hide.
    private static KeltoGuideModule UnderSignLeftOfTill => Blank.Standing(Left, 5, UnderSign, Bubble - 60);

    // Near the screen's foot, under the first floor's row, while the market is scrolled to show the whole shop: her bubble
    // ends under the number of the floor below, which stands on the shaft's wall, and she stands right of that number. Her
    // head keeps off the first floor's name, its counter and its worker, and off the shop's customers and the cashier.
    private const float AtFoot = -1680;

    private static KeltoGuideModule UnderFirstFloor => BesideTheCar(Blank.Standing(Left, 0, AtFoot, WideBubble), RightOfTheNextNumber);

    // While the first floor is still shut, its button stands where she would: she stands smaller at the screen's right edge,
    // right of the floor's sign and its button, and her bubble lies under the button, right of the second floor's number and
    // above the tab bar, if the market has one yet, and the marker at the bubble's foot.
    private const float UnderShutFloor = -1512;

    // A new player's market has no tab bar yet: there her bubble lies lower, and her head clear of the floor's sign.
    private const float UnderShutFloorWithoutBar = -1530;

    private static KeltoGuideModule BesideShutFloor(float y = UnderShutFloor) =>
        Blank.Standing(Right, 150, y, 760, size: Smaller) with { ActorInset = RightOfShutFloor };

    // From the bubble's right end, so far in that she stands whole on the screen.
    private const float RightOfShutFloor = 119;

    // Under the shut floor's button, right of the next floor's number and over the tab bar, a bubble has a band of 245:
    // the words that take two lines only across the whole screen take three here, and a little smaller than usual.
    private const float SmallerWords = 37;

    // Where the elevator's car is beside her bubble she stands right of it, off its frame, however far left the bubble
    // begins.
    private static KeltoGuideModule BesideTheCar(KeltoGuideModule screen, float right = RightOfTheCar) => screen with
    {
        ActorInset = right - (Screen.Width / 2 + screen.ActorPosition.X - screen.TipBGWidth / 2),
    };

    private const float RightOfTheCar = 420;

    // At the screen's foot, right of the next floor's number, too.
    private const float RightOfTheNextNumber = 482;

    // Beside the button, inside the dialog: above it the arrow would cover the dialog's last lines, and under it it would
    // cross the dialog's edge, which runs close under the button.
    private KeltoGuideModule TapInDialog => Blank.Tapping(m_TFClickArea.Node).ArrowBeside();

    private static KeltoGuideModule Tap(KeltoGuideModule screen, Node target) => screen.Lighting(target).Tapping(target);

    private KeltoGuideModule TapUnlock(KeltoGuideModule screen) => TapUnlock(screen, m_TFUnlockFirstLayer);

    private static KeltoGuideModule TapUnlock(KeltoGuideModule screen, Node floor) => Tap(screen, floor).Arrow(-200);

    // Down onto the worker's hat, right of the lamp that hangs over him.
    private KeltoGuideModule TapWorker(KeltoGuideModule screen) =>
        screen.Lighting(m_TFUnlockFirstLayer).Tapping(m_TFDoWork).Arrow(200, x: 240, on: m_TFUnlockFirstLayer);

    private KeltoGuideModule TapElevator(KeltoGuideModule screen) => Tap(screen, m_TFElevator).Arrow(260);

    // A round of taps asks for the elevator when goods reach the first floor, wherever the car then is: at its top stop, or
    // below on a trip that was under way when the goods came. The light, the tap and the arrow go where the car stands.
    private void FollowCar()
    {
        if (KeltoGameView.Existing?.m_ElevatorView.m_Elevator is not { } car)
            return;
        var drop = KeltoElevator.ELEBATOR_TOP_POSTION.Y - car.Node.LocalPosition.Y;
        var stop = MarketLayout.Elevator.Car with { Y = MarketLayout.Elevator.Car.Y + drop };
        m_TFElevator.AnchoredPosition = Place(MarketLayout.OnScreen(stop, MarketLayout.GuideScroll));
    }

    // Down onto the till's register, under the television on the wall, which looks like something to tap, and clear of
    // the cashier and of the price that the customer shows.
    private KeltoGuideModule TapTill(KeltoGuideModule screen) =>
        screen.Lighting(m_TFShopRoom).Tapping(m_TFCustomerClick).Arrow(81, x: 355, on: m_TFMarket);

    private void OnFirstUnlockWorker()
    {
        var (tips, shop) = (FirstUnlockWorkerTipList, BesideShutFloor(UnderShutFloorWithoutBar).Lighting(m_TFShopRoom));
        Play(forceMove: true,
            shop.Saying(tips[0], isLast: false),
            shop.Saying(tips[1]),
            TapUnlock(UnderSignLeftOfTill.Saying(tips[2])));
    }

    private void OnFirstWorkLayerUnlocked()
    {
        var floor = UnderSignLeftOfTill.Lighting(m_TFUnlockFirstLayer);
        Play(forceMove: true,
            floor.Saying(FirstClickWorkerTipList[0], isLast: false) with { AnimName = KeltoGuideModule.Cheering },
            TapWorker(floor.Saying(FirstClickWorkerTipList[1])));
    }

    private void OnFirstClickElevator()
    {
        // Her line of text stays above the floor's name, and her bubble, which may be as wide as the widest so that its words
        // take two lines, and her clipboard end short of the cashier.
        var store = Blank.Standing(Right, ShortOfCashier - WideBubble / 2 - Screen.Width / 2, -920, WideBubble)
            .Lighting(m_TFWorkerStore);
        Play(forceMove: true,
            store.Saying(FirstClickElevatorTipList[0], isLast: false) with { AnimName = KeltoGuideModule.Cheering },
            TapElevator(store.Saying(FirstClickElevatorTipList[1])));
    }

    private void OnElevatorFirstFinishWork() => Play(forceMove: true,
        UnderFirstFloor.Saying(FirstClickCustomerTipList[0]).Lighting(m_TFCustomer),
        Blank.Pausing(),
        TapTill(UnderFirstFloor.Saying(FirstClickCustomerTipList[1])));

    private void OnFirstCustomerAfterCheckout() => Play(forceMove: true,
        // Facing the other way, she stands between the shelf's counter and the cashier, on neither.
        Blank.Standing(Right, 80, UnderSign, 640).Saying(FirstClickCustomerCheckoutTipList[0], isLast: false)
            .Lighting(m_TFCash),
        Blank.Pausing(() => GuideStepOverWithCallBack(() =>
        {
            Guide.SecondClickWorker();
            Guide.ThirdClickWorker();
        })));

    private void OnSecondClickWorker() => Play(forceMove: true, TapWorker(Blank));

    private void OnSecondClickElevator()
    {
        FollowCar();
        Play(forceMove: true, TapElevator(Blank));
    }

    private void OnSecondClickCustomer() => Play(forceMove: true, TapTill(Blank));

    private void OnThirdClickWorker() => OnSecondClickWorker();

    private void OnThirdClickElevator() => OnSecondClickElevator();

    private void OnThirdClickCustomer() => OnSecondClickCustomer();

    private void OnFirstRewardGuide() => Play(forceMove: false,
        Tap(BesideTheCar(Blank.Standing(Left, 20, -1000, 640).Saying(FirstRewardTipList[0])), m_TFRewardView).Arrow(-130));

    private void OnFirst100CashEarned()
    {
        Guide.OnFirst100CashEarned -= OnFirst100CashEarned;
        Play(forceMove: true,
            Tap(UnderFirstFloor.Saying(First100CashTipList[0]), m_TFWorkerUpgrade)
                .Lighting(m_TFWorkerUpgradeShow).Arrow(150),
            TapInDialog,
            Blank.Pausing(Guide.First100CashFinish));
    }

    private void OnSecond100CashEarned()
    {
        Guide.OnSecond100CashEarned -= OnSecond100CashEarned;
        // Smaller, she stands in the sky beside the quest, above the market's sign, where the quest's card leaves her room
        // under the top bar; else lower, where the market leaves it.
        var sky = Blank.Standing(Left, 0, -275, BubbleBesideArrow, size: Smaller) with { FindsRoom = true };
        Play(forceMove: true,
            sky.Saying(Second100CashTipList[0]).Lighting(m_TFUnlockFirstLayer).Tapping(m_TFManager).Arrow(150),
            TapInDialog);
    }

    private void OnThird100CashEarned()
    {
        Guide.OnThird100CashEarned -= OnThird100CashEarned;
        Play(forceMove: true,
            UnderFirstFloor.Saying(Third100CashTipList[0]).Lighting(m_TFElevatorManager),
            Blank.Pausing(Guide.Third100CashEarned),
            // The light holds the chair that the arrow points at, as the first screen's does, and not the whole shop.
            UnderFirstFloor.Saying(Third100CashTipList[1]).Lighting(m_TFElevatorManager).Tapping(m_TFElevatorManager).Arrow(150),
            TapInDialog);
    }

    private void OnFourth100CashEarned()
    {
        Guide.OnFourth100CashEarned -= OnFourth100CashEarned;
        Play(forceMove: true,
            BesideTheCar(Blank.Standing(Left, 40, AtFoot, 760).Saying(Fourth100CashTipList[0]).Lighting(m_TFCustomerManager),
                RightOfTheNextNumber),
            Blank.Pausing(Guide.Fourth100CashEarned),
            BesideTheCar(Blank.Standing(Left, 80, AtFoot, Bubble).Saying(Fourth100CashTipList[1]), RightOfTheNextNumber)
                .Lighting(m_TFCustomerManager).Tapping(m_TFCustomerManager).Arrow(150),
            TapInDialog);
    }

    private void OnFirst1000CashEarned()
    {
        Guide.OnFirst1000CashEarned -= OnFirst1000CashEarned;
        Guide.SetGuidState(KELTO_GUIDE_KEY_FIRST_1000_Cash, GuideState.Guiding);
        mGameViewOffset = SecondFloorScroll;
        var floor = Blank.Lighting(m_TFUnlockSecondLayer);
        Play(forceMove: true,
            // Smaller, in the shop between the shaft and the cashier, under the level buttons of the shop and the elevator
            // and above the first floor's row: the one place that the whole of her words and the line that asks for a tap
            // leave clear.
            floor.Standing(Left, 60, -480, BetweenShaftAndTill, size: Smaller).Saying(First1000CashTipList[0]),
            Blank.Pausing(Guide.First1000CashEarned),
            // After the pause she comes back smaller, under the level buttons of the shop and the elevator, off the first
            // floor's row: her bubble of two lines lies across the shaft above the car, from the screen's edge to the shop's
            // middle, short of whoever queues there.
            TapUnlock(floor.Standing(Right, -200, -480, AcrossTheShaft, size: Smaller).Saying(First1000CashTipList[1]),
                m_TFUnlockSecondLayer));
    }
}
