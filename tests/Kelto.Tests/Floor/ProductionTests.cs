/*
 * Follows goods from the floors' stores through the elevator's car and the shop's stock to the
 * till, and checks amounts, rates, stops and pictures on the way. A test loads a save, sets work
 * going by taps, managers or direct calls, advances the game and compares the outcome with the
 * data models or their formulas. User and Floors reach the static state of the running game, so
 * they belong after loading or in a With step. Stock fills the floors in units of car loads, which
 * keeps the expected numbers independent of the car's real capacity.
 */
using static KeltoView.KeltoCustomer;

namespace Kelto.Tests.Floor;

/// <summary>Goods on their way from the floors through the elevator to the till.</summary>
public sealed class ProductionTests
{
    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    /// <summary>The share of a face that a neighbour's box may brush at its edge.</summary>
    private const double FaceBrush = 0.01;

    /// <summary>
    /// The lists in this model count floors from zero, while game.Floor and the upgrade and manager
    /// calls count from one: WorkerStoreCashList[0] belongs to game.Floor(1).
    /// </summary>
    private static KeltoWorkerDataModel Floors => PlayerState.Market.WorkerDataModle;

    [Fact]
    public void Taps_on_floor_elevator_and_till_turn_one_box_into_cash()
    {
        using var game = Play.From(Saves.Market());
        var box = Floors.WorkerDataList[0].GetItemCapacity();

        // With nothing made yet, the tap on the elevator brings up a tip. The second tap on the
        // floor comes while the worker is busy and must bring a tip too, not a second box.
        game.TapElevator();
        Assert.True(game.Shows("Unforce_Guide_Tip_8"));
        game.TapFloor();
        game.TapFloor();
        Assert.True(game.Shows("Unforce_Guide_Tip_7"));
        game.Run(20);
        Assert.Equal(box, Floors.WorkerStoreCashList[0]);
        Assert.Equal(3, game.Floor(1).m_Warehouse.Boxes);

        game.TapElevator();
        // A customer in the queue has goods but has not paid. The 20 seconds after that show that
        // nothing is earned until the till is tapped.
        game.RunUntil(() => game.Shop.WaitingQueue.Count == 1);
        game.Run(20);
        Assert.Equal((0, 0, 0), (game.Earned, Floors.WorkerStoreCashList[0], game.Floor(1).m_Warehouse.Boxes));

        game.TapTill();
        game.Run(20);
        Assert.Equal(box, game.Earned);
    }

    [Fact]
    public void Ten_managed_minutes_lose_no_goods_and_match_the_formulas()
    {
        const double Seconds = 600;
        using var game = Play.From(Saves.ManagedMarket(floors: 3, level: 30));
        var (car, stock) = (game.Elevator.m_Elevator, game.Shop.m_GoodsStoragePlace);
        var (made, lifted, before) = (new double[3], 0.0, Held() + game.Earned);
        for (var i = 0; i < made.Length; i++)
        {
            // The handler needs its own copy: the loop variable is shared by the lambdas and ends
            // at 3, past the end of made.
            var floor = i;
            game.Floor(floor + 1).mWorkersList.ForEach(figure => figure.OnAddStorageAmount += amount => made[floor] += amount);
        }

        // The stock falls when customers take goods, so rises alone are added up as deliveries.
        stock.OnTxtChanged += (last, current) => lifted += Math.Max(current - last, 0);
        game.Run(Seconds);

        // What was made must equal the growth of goods held plus cash earned, so the ratio is 1 if
        // nothing is lost or counted twice.
        Assert.Equal(1, (Held() + game.Earned - before) / made.Sum(), precision: 9);
        Assert.True(game.Earned > 0.5 * lifted);
        Assert.All(made,
            (amount, floor) => Assert.InRange(amount / Seconds / Floors.WorkerDataList[floor].GetTotalCreater(null), 0.97, 1.01));

        // The formula assumes a trip past every floor; a car that fills on the way turns back sooner.
        var elevator = PlayerState.Market.ElevatorDataModel.ElevatorData;
        Assert.InRange(lifted / Seconds, elevator.GetTotalTrans(null) * 0.97, elevator.GetBaseThroughput(null, floors: 0));

        // Adds up the places goods can be in: the shop's stock, the car, the floors' stores and
        // the customers' carts. The comparison with Shopping depends on the order of the
        // CustomerState values, so a state added there can upset the balance.
        double Held() =>
            stock.CurrentAmount + car.CurrentAmountCarried + car._PickUpPlaceList.Sum(storage => storage.CurrentAmount)
            + game.Shop.mCustomersList.Where(customer => customer.State > CustomerState.Shopping)
                .Sum(customer => customer.CurrentAmountCarried);
    }

    /// <summary>
    /// Amounts are in car loads and the lowest stop counts from zero. In the first case the car
    /// takes 0.5 at the top floor, nothing at the next and 0.5 of the 0.8 at the last, leaving 0.3.
    /// In the second it is full at once and turns back from floor 0; in the third it never fills
    /// and goes to the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5, 0, 0.8 }, new[] { 0, 0, 0.3 }, 2)]
    [InlineData(new[] { 1.5, 1, 1 }, new[] { 0.5, 1, 1 }, 0)]
    [InlineData(new[] { 0, 0.25, 0 }, new[] { 0.0, 0, 0 }, 2)]
    public void The_car_goes_down_until_it_is_full_or_at_the_last_floor(double[] loads, double[] left, int lowest)
    {
        using var game = Play.From(Saves.Market(floors: 3).With(() => Stock(loads)));
        var (car, reached) = (game.Elevator.m_Elevator, -1);

        game.TapElevator();
        // The condition also records the deepest floor as the game runs. Asking for at least 0
        // keeps the wait from ending while the car is still at the shop, where the index is -1.
        game.RunUntil(() => (reached = Math.Max(reached, car.CurrentFloorIndex)) >= 0 && !car.IsWorking);

        Assert.Equal(lowest, reached);
        Assert.Equal(left, Floors.WorkerStoreCashList.Select(amount => Math.Round(amount / car.Capacity, 9)));
        Assert.Equal(loads.Sum() - left.Sum(), PlayerState.Market.ElevatorDataModel.ElevatorStoreCash / car.Capacity,
            precision: 9);
    }

    /// <summary>Standing at the shop, and at each floor it loads at, the car stands on that room's floor line, no lower.</summary>
    [Fact]
    public void The_car_stands_on_the_floor_line_of_the_shop_and_of_every_floor_it_stops_at()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 3));
        var car = game.GameView.m_ElevatorView.m_Elevator;
        var stopped = new HashSet<int>();
        void Check()
        {
            // On the page, measured down from its top, where the shop stands first, as tall as the rows' top.
            var foot = game.Shop.Node.ScreenRect.Top - car.Node.ScreenRect.Y;
            var line = car.CurrentFloorIndex < 0
                ? MarketLayout.Shop.Work.Bottom
                : MarketLayout.OnPage(MarketLayout.Row.Work, car.CurrentFloorIndex).Bottom;
            Assert.True(Math.Abs(foot - line) < 0.5f, $"the car stands with its foot at {foot} at stop {car.CurrentFloorIndex}, whose line is {line}");
            stopped.Add(car.CurrentFloorIndex);
        }

        for (var floor = 1; floor <= 3; floor++)
            game.Floor(floor)._GoodsStoragePlace.OnStartPickUp += (_, _) => Check();
        car.OnFinishOnceWork += Check;
        // Four distinct stops are the shop at -1 and floors 0 to 2; the set ignores repeated
        // visits.
        game.RunUntil(() => stopped.Count == 4, limit: 60, "a trip to every floor");

        Assert.Equal([-1, 0, 1, 2], stopped.Order());
    }

    [Fact]
    public void A_car_that_shrinks_during_its_trip_takes_nothing_more()
    {
        using var game = Play.From(Saves.Market(floors: 2).With(() => Stock([0.8, 1])));
        var car = game.Elevator.m_Elevator;
        var waiting = Floors.WorkerStoreCashList[1];

        game.TapElevator();
        game.RunUntil(() => car.CurrentFloorIndex == 1);
        Assert.Equal(3, car.mElevatorObject.mImgPoints.Count(lamp => lamp.Sprite!.Name.EndsWith("red")));
        // The car arrives with 0.8 of a load and now holds just 0.5, so its free room is below
        // zero. It must neither load more nor put anything back.
        car.Capacity /= 2;
        game.RunUntil(() => !car.IsWorking);

        Assert.Equal(waiting, Floors.WorkerStoreCashList[1]);
    }

    [Fact]
    public void Swapping_managers_and_hiring_figures_mid_cycle_never_doubles_a_loop()
    {
        using var game = Play.From(Saves.Market().WithSpareManagers(ManagerType.Worker, 2));
        var (row, spare) = (game.Floor(1), PlayerState.Market.ManagerDataModel.HiredWorkerManagerData);
        var crewOfFive = PlayerState.Tables.WorkerDataList[0].First(level => level.WorkerNum == 5);

        game.TapFloor();
        User.ChangeWorkerManager(true, spare[0], 1);
        // The floor is already at work when managers are assigned twice in a row, and once more
        // after ten seconds. Should any of these start a second loop beside the first, the rate
        // measured below would come out near 2 instead of 1.
        User.ChangeWorkerManager(true, spare[0], 1);
        User.WorkerUpgrade(1, crewOfFive.WorkerLevel - 1);
        game.Run(10);
        User.ChangeWorkerManager(true, spare[0], 1);
        var before = row._GoodsStoragePlace.CurrentAmount;
        game.Run(120);

        // Five workers are drawn as three figures, which stand for 2, 2 and 1 of them.
        Assert.Equal([2, 2, 1], row.mWorkersList.Select(figure => figure.CapacityMultiple));
        Assert.InRange((row._GoodsStoragePlace.CurrentAmount - before) / 120 / crewOfFive.GetTotalCreater(null), 0.93, 1.05);

        User.ChangeWorkerManager(false, PlayerState.Market.ManagerDataModel.GetAssigned(ManagerType.Worker)!, 1);
        game.Run(10);
        Assert.DoesNotContain(row.mWorkersList, figure => figure.IsWorking);
    }

    [Fact]
    public void The_worker_offer_multiplies_a_box_and_lights_the_rack()
    {
        using var game = Play.From(Saves.Market());
        var rack = game.Floor(1).m_Warehouse.Node.Get<Image>();
        User.IsBoostWorkerOn = true;
        User.StartAdsBoostEffect(RewardAdsType.FAST_WORKER, 30);

        game.TapFloor();
        game.Run(10);

        // One tap makes one box, worth five times as much under the offer.
        Assert.Equal(5 * Floors.WorkerDataList[0].GetItemCapacity(), Floors.WorkerStoreCashList[0]);
        Assert.NotNull(rack.Material);
        Assert.Null(game.Shop.m_CashierDesk.m_ImgCashierDesk.Material);
        User.FinishAdsBoostEffect(RewardAdsType.FAST_WORKER);
        Assert.Null(rack.Material);
    }

    [Fact]
    public void Thirty_working_floors_allocate_little_in_a_frame()
    {
        const int Frames = 1200;
        using var game = Play.From(Saves.ManagedMarket(floors: 30, level: 200));
        // Lets loading and first-time work pass before the count starts.
        game.Run(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(Frames);

        // This is an average: 1200 frames may take about 19.7 million bytes together, so a single
        // costly frame can go unnoticed.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 16 * 1024);
    }

    /// <summary>
    /// Replaces the whole list, so it needs one entry per floor. With a LoadMax of 100, loads of
    /// 0.8 and 1 become 80 and 100.
    /// </summary>
    private static void Stock(double[] carLoads) =>
        Floors.WorkerStoreCashList =
            [.. carLoads.Select(loads => loads * PlayerState.Market.ElevatorDataModel.ElevatorData.LoadMax)];

    /// <summary>
    /// Each kind of worker fills the box before them: what they pack goes down into it below their chin, and no frame of
    /// the packing shows it on a face. Drawn with and without the boxes, the faces look the same.
    /// </summary>
    [Fact]
    public void The_goods_a_worker_packs_go_into_the_box_below_the_face()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: KeltoGoodsManager.Kinds, level: 30));
        List<string> faults = [];
        var looked = 0;
        for (var layer = 1; layer <= KeltoGoodsManager.Kinds; layer++)
        {
            var floor = game.ScrollToFloor(layer);
            for (var frame = 0; frame < 60; frame++)
            {
                game.Frames(1);
                // ToList fixes the set before the boxes are hidden; a lazy query would find none
                // of them when they are to be shown again.
                var boxes = Scene.FindAll<KeltoBaseGoods>().Where(box => box.Node.IsActiveInScene).ToList();
                if (boxes.Count == 0)
                    continue;
                looked++;
                // No frame runs between the two captures, so the boxes alone make the difference.
                using var with = game.Capture();
                boxes.ForEach(box => box.Node.IsActive = false);
                using var without = game.Capture();
                boxes.ForEach(box => box.Node.IsActive = true);
                // For a figure 100 wide and 200 high at the origin, the face spans 28 to 72 across
                // and 120 to 168 up.
                foreach (var face in floor.mWorkersList.Select(worker => Face(worker.mSkeletonGraphic.Node.ScreenRect)))
                {
                    if (Pictures.Share(with, without, face) > FaceBrush)
                        faults.Add($"floor {layer}, frame {frame}: the goods lie on the face at {face}");
                }
            }
        }

        // Frames without boxes are skipped, so this guards against passing with hardly anything
        // looked at.
        Assert.True(looked > 200, $"only {looked} frames with boxes");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));

        // Eyes, cheeks and mouth: above the shoulders, below the hair and the hat.
        static Rect Face(Rect figure) =>
            new(figure.Center.X - 0.22f * figure.Width, figure.Y + 0.6f * figure.Height, 0.44f * figure.Width, 0.24f * figure.Height);
    }
}
