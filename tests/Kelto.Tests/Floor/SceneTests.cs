namespace Kelto.Tests.Floor;

/// <summary>What the market's scene shows of the market it is: its area's people, its own goods, its own street.</summary>
public sealed class SceneTests
{
    [Fact]
    public void Each_area_peoples_its_markets_with_workers_customers_a_cashier_and_an_operator_of_its_own()
    {
        var crowds = new[] { 1, 6, 11, 16 }.Select(CrowdOf).ToArray();

        for (var role = 0; role < crowds[0].Length; role++)
            Assert.Equal(crowds.Length, crowds.Select(crowd => crowd[role]).Distinct().Count());
    }

    [Theory]
    [InlineData(1, "kt_woker_goods_00", "kt_woker_goods_box_00")]
    [InlineData(3, "kt_woker_goods_00 kt_woker_goods_10 kt_woker_goods_20",
        "kt_woker_goods_box_00 kt_woker_goods_box_10 kt_woker_goods_box_20")]
    public void The_shelf_the_car_and_the_carts_carry_only_the_goods_of_the_floors_bought(int floors, string shelf, string car)
    {
        using var game = Play.From(Saves.ManagedMarket(floors, level: 300).WithLevels(elevator: 300, shop: 300)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e12));
        var load = game.Elevator.m_Elevator.mElevatorObject.Node;

        game.RunUntil(() => Pictures(load).Length >= Math.Min(floors, KeltoElevatorObject.Lamps), limit: 60);

        Assert.Equal(shelf, string.Join(' ', Pictures(game.Shop.mShelfBase.Node).Distinct().Order()));
        Assert.Subset(car.Split(' ').ToHashSet(), Pictures(load).ToHashSet());
        var carts = game.Shop.mCustomersList.Where(customer => customer.mSkeletonGraphic != null)
            .SelectMany(customer => new[] { "goods1", "goods2" }.Select(slot => customer.mSkeletonGraphic.GetSlot(slot)!.Name));
        Assert.Subset(shelf.Split(' ').ToHashSet(), carts.ToHashSet());
    }

    // The open shelf of the first market fills pair by pair, a floor's goods to each pair; holding less than a pair of each
    // floor's goods, it shows one of each, and never a floor's goods alone while the shop sells others too.
    [Theory]
    [InlineData(2, ShelfStatus.Goods1, "00 10")]
    [InlineData(4, ShelfStatus.Goods2, "00 10 20 30")]
    [InlineData(2, ShelfStatus.Goods3, "00 00 10 10 00 00")]
    [InlineData(4, ShelfStatus.Goods4, "00 00 10 10 20 20 30 30")]
    [InlineData(1, ShelfStatus.Goods1, "00 00")]
    public void A_shelf_that_holds_little_shows_the_goods_of_every_floor_it_sells(int floors, ShelfStatus status, string goods)
    {
        using var game = Play.From(Saves.Market(floors));
        var shelf = game.Shop.mShelfBase;
        Assert.IsType<KeltoShelfMarket1>(shelf);
        shelf.Floors = floors;
        shelf.SetStatus(status);
        Assert.Equal(goods, string.Join(' ', shelf.Goods.Shown.Select(floor => $"{floor % KeltoGoodsManager.Kinds}{floor / KeltoGoodsManager.Kinds}")));
    }

    // The second floor has made nothing yet: the car fills up with the first floor's goods alone.
    [Fact]
    public void The_car_carries_only_the_goods_of_the_floors_it_has_loaded_at()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithManager(ManagerType.Elevator)
            .With(() => PlayerState.Market.WorkerDataModle.WorkerStoreCashList[0] = 1e6));
        var car = game.Elevator.m_Elevator.mElevatorObject.Node;
        var (seen, most) = (new HashSet<string>(), 0);

        for (var frame = 0; frame < 20 * 60; frame++)
        {
            game.Frame();
            var boxes = Pictures(car);
            seen.UnionWith(boxes);
            most = Math.Max(most, boxes.Length);
        }

        Assert.Equal(KeltoElevatorObject.Lamps, most);
        Assert.Equal(["kt_woker_goods_box_00"], seen);
    }

    /// <summary>
    /// A floor just bought has made nothing yet, so the shelf keeps showing the goods of the floors before it, however the
    /// shop's stock comes and goes, and so do the carts of those who come in; once the floor has made some and the car has
    /// brought them up, they show there too.
    /// </summary>
    [Fact]
    public void A_floor_just_bought_shows_its_goods_on_the_shelf_once_the_car_has_brought_them_up()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 1, level: 30).WithLevels(shop: 30).WithCash(1e9)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e9));
        var shop = game.Shop;
        game.BuyFloor(2);

        for (var second = 0; second < 20; second++)
        {
            game.Run(1);
            Assert.Equal(["kt_woker_goods_00"], Pictures(shop.mShelfBase.Node).Distinct());
            Assert.Equal(["kt_woker_goods_00"], Carts(game).Distinct());
        }

        // The car has carried them once it has loaded some at the second floor and unloaded.
        var (loaded, carried) = (false, false);
        var floor = game.Floor(2)._GoodsStoragePlace;
        floor.OnStartPickUp += (left, _) => loaded |= floor.CurrentAmount > 0 && left < 1;
        shop.m_GoodsStoragePlace.OnTxtChanged += (last, now) => carried |= loaded && now > last;
        game.TapFloor(2);
        game.RunUntil(() =>
        {
            var shown = Pictures(shop.mShelfBase.Node).Contains("kt_woker_goods_10");
            Assert.False(shown && !carried, "the second floor's goods on the shelf before the car has carried any");
            return shown;
        }, limit: 60, "the second floor's goods on the shelf");
        game.RunUntil(() => Carts(game).Contains("kt_woker_goods_10"), limit: 60, "the second floor's goods in a cart");
    }

    /// <summary>The goods in the carts of those in the shop.</summary>
    private static string[] Carts(Play game) => [.. game.Shop.mCustomersList
        .Where(customer => customer.Node.IsActiveInScene && customer.mSkeletonGraphic != null)
        .SelectMany(customer => new[] { "goods1", "goods2" }.Select(slot => customer.mSkeletonGraphic.GetSlot(slot)!.Name))];

    /// <summary>The pictures of goods shown in that part of the scene.</summary>
    private static string[] Pictures(Node scene) => [.. scene.AllInTree<Image>()
        .Where(image => image.Node.IsActiveInScene && image.Sprite?.Name.StartsWith(KeltoGoodsManager.KELTO_GOODS_NAME) == true)
        .Select(image => image.Sprite!.Name)];

    /// <summary>The figures of the first floor's worker, the cashier, the elevator's operator and all customers.</summary>
    private static string[] CrowdOf(int market)
    {
        using var game = Play.From(Saves.Market().InMarket(market).WithLevels(shop: 100)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 1e9));
        game.Run(20);
        var customers = game.Shop.mCustomersList.Select(customer => customer.mSkeletonGraphic?.Data?.Name).OfType<string>();
        return
        [
            game.Floor(1).mWorkersList[0].mSkeletonGraphic.Data!.Name,
            game.Shop.m_CashierDesk.m_Cashier.Data!.Name,
            game.Elevator.m_Elevator.mSkeletonGraphic.Data!.Name,
            string.Join(' ', customers.Order()),
        ];
    }
}
