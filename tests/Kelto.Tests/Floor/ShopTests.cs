using SkiaSharp;
using static KeltoView.KeltoCustomer;

namespace Kelto.Tests.Floor;

public sealed class ShopTests
{
    private const double Plenty = 1e200;
    private const float TagGap = 20;
    private const float FrameEdge = 4;

    /// <summary>The share of a face's pixels that may lie under a neighbour's cart, outline or shadow.</summary>
    private const double TagOnOthers = 0.08;

    /// <summary>
    /// The share of a price tag's pixels that may lie on a neighbour: a shoe's tip, an outline's edge, a shadow. The widest
    /// price takes the queue's whole pitch, so on the wheels it brushes the shoes of whoever stands ahead.
    /// </summary>
    private const double TagBrush = 0.04;

    /// <summary>How far apart two price tags keep, across or up and down.</summary>
    private const float TagsApart = 6;

    /// <summary>How far round the doorway two who pass there are looked at: a figure's width.</summary>
    private const float DoorwayReach = 128;

    /// <summary>
    /// How much nearer one figure's feet must stand than another's for it to read as passing wholly in front: a shoe's
    /// height and a little more. The street's two lanes stand 27 apart.
    /// </summary>
    private const float DepthStep = 24;

    /// <summary>
    /// The share of a head's box, which takes in hair and hats, that may lie on another's: neighbours' boxes touch at their
    /// edges; a quarter of one on the other is a face on a face.
    /// </summary>
    private const float FaceOnFace = 0.25f;

    /// <summary>
    /// The share of frames on which two at the shelf may still meet so: under a bus, one stepping down to a place may
    /// brush the head of another for a moment as they pass.
    /// </summary>
    private const double MeetingsAllowed = 0.02;

    /// <summary>
    /// The share of a shopper's pixels that a neighbour at the shelf may cover: the tip of the cart at their back. A cart on
    /// the legs covers four times as much.
    /// </summary>
    private const double ShelfBrush = 0.03;

    /// <summary>How far the room a figure takes may reach past an edge: its outline's width, short of what it draws.</summary>
    private const float Brim = 4;

    /// <summary>How far apart the two ways through the doorway run, in and out, in the way-points' units.</summary>
    private const float DoorLanes = 2;

    /// <summary>The share of a bubble that another figure may brush at its edge.</summary>
    private const double Brush = 0.03;

    /// <summary>The share of a bubble that may lie on the corner of the box round another's head.</summary>
    private const float HeadBrush = 0.05f;

    /// <summary>The front edge of the shop's floor, where the band above the floor below begins.</summary>
    private static readonly float FloorLine = Screen.Height - MarketLayout.Shop.Work.Bottom;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    private static double Basket => PlayerState.Market.CustomerDataModel.CustomerData.GetBuyPerCustomer(null);

    [Fact]
    public void Each_tap_serves_one_customer_and_a_manager_serves_the_rest()
    {
        using var game = Play.From(Stocked(level: 100).WithSpareManagers(ManagerType.Customer));
        game.Run(30);
        Assert.Equal([115, -62, -240, -417, -417],
            game.Shop.WaitingQueue.Select(customer => MathF.Round(customer.Node.LocalPosition.X)));

        game.TapTill();
        game.Run(30);
        Assert.Equal(Basket, game.Earned);

        User.ChangeCustomerManager(true, PlayerState.Market.ManagerDataModel.HiredCustomerManagerData[0]);
        game.Run(30);
        Assert.True(game.Earned > 15 * Basket);
    }

    // The bubble answers a tap at an empty till for a while, but not once a customer stands there.
    [Fact]
    public void Nobody_is_said_to_be_missing_at_the_till_while_someone_waits_there()
    {
        using var game = Play.From(Stocked(level: 1));
        bool IsWaiting() => game.Shop.mCustomersList.Exists(customer => customer.State == CustomerState.Waiting);
        while (!IsWaiting())
        {
            game.TapTill();
            Assert.True(game.Shows("Unforce_Guide_Tip_5"));
            for (var frame = 0; frame < 20 && !IsWaiting(); frame++)
                game.Frames(1);
        }

        Assert.False(game.Shows("Unforce_Guide_Tip_5"));
    }

    [Fact]
    public void Serving_someone_behind_the_head_does_not_stall_the_queue()
    {
        using var game = Play.From(Stocked(level: 100));
        game.Run(30);
        var queue = game.Shop.WaitingQueue.ToArray();

        queue[2].DoWorking();
        game.Run(1);

        Assert.Equal([queue[0], queue[1], queue[3], queue[4]], game.Shop.WaitingQueue.Take(4));
        Assert.Equal([115, -62, -240, -417],
            game.Shop.WaitingQueue.Take(4).Select(customer => MathF.Round(customer.Node.LocalPosition.X)));
        for (var i = 0; i < 600; i++)
            game.TapTill();
        game.Run(30);
        Assert.Equal(5, game.Shop.WaitingQueue.Count(customer => customer.State == CustomerState.Waiting));
    }

    [Fact]
    public void A_full_queue_stands_clear_of_the_shaft_and_its_price_tags_keep_apart_however_long()
    {
        using var game = Play.From(Stocked(level: 100));
        var queue = FullQueue(game);
        Assert.All(queue, customer => Assert.True(customer.Node.ScreenRect.X >= MarketLayout.ShaftWidth,
            $"{customer.Node.ScreenRect} stands partly behind the shaft"));

        // However long, the price and its coin fit within the queue's pitch.
        foreach (var widest in new[] { "888", "9.72K", "88.8M", "888aa", "88.8ab" })
        {
            foreach (var customer in queue)
                customer.m_CurrentAmountText.Text = widest;
            game.Run(0.1);
            var tags = queue.Select(customer => customer.m_AmountObj.ScreenRect).OrderBy(tag => tag.X).ToArray();
            Assert.All(queue, customer => Assert.False(customer.m_CurrentAmountText.IsSqueezed));
            // Each stands on the cart, under the hands and the goods: over the head it would lie on those behind.
            Assert.All(queue, customer => Assert.True(customer.m_AmountObj.ScreenRect is var tag && tag.Top <= Rim(customer),
                $"\"{widest}\": the tag at {customer.m_AmountObj.ScreenRect} lies on the hands or the goods of {customer.Node.ScreenRect}"));

            // All at one height on the carts, above the shop floor's front edge, neighbours a good gap apart: edge to edge
            // they read as one line.
            Assert.All(tags.Zip(tags.Skip(1)), pair => Assert.True(Math.Abs(pair.Second.Y - pair.First.Y) < 1
                && pair.Second.X - pair.First.Right >= TagGap, $"\"{widest}\": {pair.First} and {pair.Second}"));
            Assert.All(queue, customer => Assert.True(customer.m_AmountObj.ScreenRect.Y >= FloorLine,
                $"\"{widest}\": the tag at {customer.m_AmountObj.ScreenRect} lies below the shop's floor, off the cart"));
        }

        // The rim of the cart's basket, above which the hands and the goods are.
        static float Rim(KeltoCustomer customer) => customer.Node.ScreenRect.Y + 0.3f * customer.Node.ScreenRect.Height;
    }

    /// <summary>
    /// A queue stands close, each cart a little behind the one ahead, but each price stays on its own customer and each
    /// face shows: drawn with and without the others, what the tag covers is its own cart and legs, not the back or the feet
    /// of whoever stands ahead or behind, no tag meets another, and nobody's cart lies on a face.
    /// </summary>
    [Fact]
    public void Each_price_of_a_full_queue_lies_on_its_own_customer_and_on_nobody_else()
    {
        using var game = Play.From(Stocked(level: 100));
        var queue = FullQueue(game);
        List<string> faults = [];
        foreach (var widest in new[] { "888", "88.8M", "88.8ab" })
        {
            foreach (var customer in queue)
                customer.m_CurrentAmountText.Text = widest;
            game.Run(0.1);
            var tags = queue.Select(customer => customer.m_AmountObj).ToList();
            tags.ForEach(tag => tag.IsActive = false);
            foreach (var owner in queue)
            {
                var others = game.Shop.mCustomersList.Where(other => other != owner).Select(other => other.mSkeletonGraphic).ToList();
                using var bare = game.Capture();
                owner.m_AmountObj.IsActive = true;
                using var tagged = game.Capture();
                var tag = owner.m_AmountObj.ScreenRect;
                owner.m_AmountObj.IsActive = false;
                others.ForEach(figure => figure.Alpha = 0);
                using var alone = game.Capture();
                others.ForEach(figure => figure.Alpha = 1);
                var (painted, onOthers) = Pictures.Overlap(tag, (tagged, bare), (bare, alone));

                if (onOthers > TagBrush * painted)
                    faults.Add($"\"{widest}\": {onOthers} of the {painted} pixels of the tag at {tag} lie on another customer");

                foreach (var other in queue.Where(other => other != owner).Select(other => other.m_AmountObj.ScreenRect))
                {
                    if (!tag.Grow(TagsApart / 2).Overlaps(other.Grow(TagsApart / 2)))
                        continue;
                    faults.Add($"\"{widest}\": the tag at {tag} meets another at {other}");
                }

                // Nor does a cart ahead or behind lie on the face.
                owner.mSkeletonGraphic.Alpha = 0;
                others.ForEach(figure => figure.Alpha = 0);
                using var nobody = game.Capture();
                owner.mSkeletonGraphic.Alpha = 1;
                others.ForEach(figure => figure.Alpha = 1);
                var (face, covered) = Pictures.Overlap(owner.HeadOnScreen, (alone, nobody), (alone, bare));

                if (covered > TagOnOthers * face)
                    faults.Add($"\"{widest}\": {covered} of the {face} pixels of the face at {owner.HeadOnScreen} lie under another customer");
            }

            tags.ForEach(tag => tag.IsActive = true);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // Each frame of a sale's burst is drawn with and without the burst; the price tags of those who wait, their faces, the
    // cashier's, the till's screen, the shop's buttons and the floor below the shop must look the same.
    [Fact]
    public void The_coins_of_a_sale_fly_clear_of_the_price_tags_and_the_faces()
    {
        using var game = Play.From(Stocked(level: 100));
        game.Run(30);
        var cashier = game.Shop.m_CashierDesk.m_Cashier.Node.ScreenRect;
        var cashiersFace = cashier with { Y = cashier.Y + cashier.Height / 2, Height = cashier.Height / 2 };
        var shop = game.Shop;
        var desk = shop.m_CashierDesk.Node.ScreenRect;
        var (screen, onDesk) = (TillScreen, TillScreen.Within(MarketLayout.Shop.Desk));
        var tillScreen = new Rect(desk.X + onDesk.X, desk.Top - onDesk.Bottom, screen.Width, screen.Height);
        // The first floor, under the shop's floor below the till.
        var floorBelow = new Rect(desk.X - 120, shop.Node.ScreenRect.Y - 240, desk.Width + 120, 240);
        Node[] buttons = [shop.m_UpgradeButton.m_BtnUpgrade.Node, shop.m_UpgradeButton.m_ImgUpgrade.Node, shop.m_ManagerButton.Node,
            shop.m_ManagerSkillButton.Node];
        List<string> faults = [];
        for (var sale = 1; sale <= 3; sale++)
        {
            game.TapTill();
            game.RunUntil(() => Burst(game) != null, limit: 5, "a sale's burst");
            var burst = Burst(game)!;
            while (burst.IsPlaying && burst.Node.IsActiveInScene)
            {
                var shown = game.Shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0
                    && customer.Node.Parent != customer._CustomerOutDoorContainer);
                var looked = game.Shop.WaitingQueue.Select(customer => customer.m_AmountObj).Where(tag => tag.IsActiveInScene)
                    .Select(tag => (what: "the tag", rect: tag.ScreenRect))
                    .Concat(shown.Select(customer => (what: $"the face of {customer.State}", rect: customer.HeadOnScreen)))
                    .Append((what: "the cashier's face", rect: cashiersFace))
                    .Append((what: "the till's screen", rect: tillScreen))
                    .Append((what: "the floor below", rect: floorBelow))
                    .Concat(buttons.Where(button => button.IsActiveInScene).Select(button => (what: button.Name, rect: button.ScreenRect)))
                    .ToList();
                using (var with = game.Capture())
                {
                    burst.Alpha = 0;
                    using var without = game.Capture();
                    burst.Alpha = 1;
                    faults.AddRange(looked.Where(thing => Pictures.Differ(with, without, thing.rect))
                        .Select(thing => $"Sale {sale}: coins over {thing.what} at {thing.rect}"));
                }

                game.Run(0.05);
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    // The register's screen, with its frame, on the counter, as the art draws it.
    private static readonly Spot TillScreen = new(891, 1089, 70, 46);

    private static Particles? Burst(Play game) => Scene.FindAll<Particles>()
        .FirstOrDefault(burst => burst.Node.Parent == game.Shop.Node && burst.Node.IsActiveInScene && burst.IsPlaying);

    [Fact]
    public void The_queue_waits_left_of_the_tills_counter()
    {
        using var game = Play.From(Stocked(level: 100));
        game.Run(30);
        var (counter, cashier) = (game.Shop.m_CashierDesk.m_ImgCashierDesk.Node.ScreenRect, game.Shop.m_CashierDesk.m_Cashier.Node.ScreenRect);
        var queue = game.Shop.WaitingQueue.Select(customer => customer.Node.ScreenRect).ToArray();
        Assert.Equal(5, queue.Length);
        Assert.All(queue, place => Assert.True(place.Center.X < counter.X && !place.Overlaps(cashier),
            $"{place} stands over the counter at {counter} or the cashier at {cashier}"));
    }

    /// <summary>
    /// The bubble of one who found the shelf empty lies on none of those in the front row or walking out: drawn without
    /// them, what shows inside it is what shows there with them. The empty-handed walk out in a file, each a step behind
    /// and below the next, so that a bubble ahead of its customer lay on the one in front.
    /// </summary>
    [Fact]
    public void The_bubble_of_one_who_found_nothing_lies_on_nobody_else()
    {
        using var game = Play.From(Stocked(level: 100, stock: 0));
        var shop = game.Shop;
        List<string> faults = [];
        var looked = 0;
        for (var step = 0; step < 600 && looked < 40; step++)
        {
            game.Run(0.05);
            var angry = shop.mCustomersList.Where(customer => customer.m_ImgAngryObj.IsActiveInScene && customer.Node.Scale.Y != 0)
                .ToList();
            if (angry.Count == 0 || step % 4 != 0)
                continue;

            looked++;
            var bubbles = angry.Select(customer => customer.m_ImgAngryObj.Get<Image>()).ToList();
            bubbles.ForEach(bubble => bubble.Alpha = 0);
            using (var everyone = game.Capture())
            {
                foreach (var owner in angry)
                {
                    var others = shop.mCustomersList.Where(other => other != owner && InTheFile(other))
                        .Select(other => other.mSkeletonGraphic).ToList();
                    others.ForEach(figure => figure.Alpha = 0);
                    using var alone = game.Capture();
                    others.ForEach(figure => figure.Alpha = 1);
                    var bubble = owner.m_ImgAngryObj.ScreenRect;
                    if (Pictures.Share(everyone, alone, bubble) > Brush)
                        faults.Add($"step {step}: the bubble of {owner.State} at {bubble} lies on another customer");
                }
            }

            bubbles.ForEach(bubble => bubble.Alpha = 1);
        }

        Assert.True(looked >= 20, $"only {looked} looks at a bubble");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // Who walks the back row or the street stands further back, under the heads of the front row as well.
        static bool InTheFile(KeltoCustomer other) => other.Node.Parent == other._CustomerFrontContainer
            || (other.State == CustomerState.GetOut && other.Node.Parent != other._CustomerOutDoorContainer);
    }

    /// <summary>
    /// In a busy shop, where a bus brings more and most find the shelf empty, the bubble of each who found nothing stands
    /// over their own head and off the heads of all the others, in the shop and behind the doorway's glass, off the shelf's
    /// stock, the television and the market's sign, and no two bubbles meet: where there is no room for one, it waits unseen.
    /// </summary>
    [Fact]
    public void Each_bubble_of_one_who_found_nothing_stands_over_their_own_head_and_off_every_other()
    {
        using var game = Play.From(Stocked(level: 100, stock: 0).WithManager(ManagerType.Customer));
        var shop = game.Shop;
        var doorway = shop.m_Door.Node.Parent!.ScreenRect;
        (string, Rect)[] wall = [("stock", shop.m_GoodsStoragePlace.Node.ScreenRect), ("television", shop.m_Television.ScreenRect),
            ("sign", game.GameView.SignBounds!.Value)];
        User.AddBusCustomers(6);
        List<string> faults = [], meetings = [];
        var (looked, crowded) = (0, 0);
        for (var frame = 0; frame < 800; frame++)
        {
            game.Run(0.05);
            if (frame % 40 == 0)
                shop.m_GoodsStoragePlace.AddStorageAmount(Basket);
            var shown = shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0).ToList();
            foreach (var owner in shown.Where(customer => customer.m_ImgAngryObj.IsActiveInScene))
            {
                looked++;
                if (owner.m_ImgEmojiIcon.Alpha == 0)
                    continue;
                var (bubble, own) = (owner.m_ImgAngryObj.ScreenRect, owner.HeadOnScreen);
                // Close over it, or, where a row stands behind, high over it, above that row's heads.
                if (Math.Abs(bubble.Center.X - own.Center.X) > 0.75f * own.Width || bubble.Y < own.Top - bubble.Height / 4
                    || bubble.Y > own.Top + 2 * own.Height)
                {
                    faults.Add($"frame {frame}: the bubble at {bubble} is not over the head at {own} of its own {owner.State}");
                }

                foreach (var other in shown.Where(other => other != owner))
                {
                    var head = other.HeadOnScreen;
                    if (other.Node.Parent == other._CustomerOutDoorContainer)
                        head = head.Intersection(doorway);
                    if (Area(bubble.Intersection(head)) > HeadBrush * Area(bubble))
                        faults.Add($"frame {frame}: the bubble at {bubble} of {owner.State} lies on the head at {head} of {other.State}");
                }

                // Nor on what hangs on the wall over the shelf, just above the heads of those who stand at it.
                var reach = Throbbed(owner.m_ImgAngryObj, owner.Node.Parent == owner._CustomerOutDoorContainer);
                foreach (var (name, fixture) in wall)
                {
                    if (reach.Overlaps(fixture))
                        faults.Add($"frame {frame}: the bubble at {reach} of {owner.State} lies on the {name} at {fixture}");
                }
            }

            // Nor does a bubble lie on another's, as it throbs: each is looked at at its full size.
            var bubbles = shown.Where(customer => customer.m_ImgAngryObj.IsActiveInScene && customer.m_ImgEmojiIcon.Alpha > 0)
                .Select(customer => (customer.State, Rect: Throbbed(customer.m_ImgAngryObj, customer.Node.Parent == customer._CustomerOutDoorContainer)))
                .ToList();
            if (bubbles.Count > 1)
                crowded++;
            var met = bubbles.SelectMany((one, i) => bubbles.Skip(i + 1).Select(other => (one, other)))
                .FirstOrDefault(pair => Area(pair.one.Rect.Intersection(pair.other.Rect)) > Brush * Math.Min(Area(pair.one.Rect), Area(pair.other.Rect)));
            if (met != default)
                meetings.Add($"frame {frame}: the bubble at {met.one.Rect} of {met.one.State} lies on the bubble at {met.other.Rect} of {met.other.State}");
        }

        Assert.True(looked >= 200, $"only {looked} looks at a bubble");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.True(crowded >= 100, $"only {crowded} frames with more than one bubble");
        Assert.True(meetings.Count == 0, $"bubbles lie on each other on {meetings.Count} of {crowded} frames:"
            + Environment.NewLine + string.Join(Environment.NewLine, meetings.Take(20)));

        static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);

        // At its largest a bubble has grown from its foot by three tenths; behind the doorway's glass only its part there shows.
        Rect Throbbed(Node bubble, bool outside)
        {
            var (rect, scale) = (bubble.ScreenRect, bubble.Scale.X);
            var whole = new Rect(rect.Center.X - 0.65f * rect.Width / scale, rect.Y, 1.3f * rect.Width / scale, 1.3f * rect.Height / scale);
            return outside ? whole.Intersection(doorway) : whole;
        }
    }

    /// <summary>
    /// Who leaves, paid or empty-handed, steps back and goes out through the door: nobody is drawn on the till's counter
    /// or the cashier, nobody is cut by the shaft or the screen's edge, however many a bus brings. Nobody further back is
    /// drawn over someone nearer, bubble and cart included, in a row or on the way out; the bars of shopping and of paying
    /// lie on nobody.
    /// </summary>
    [Theory]
    [InlineData(Plenty)]
    [InlineData(0)]
    public void Those_who_leave_go_out_through_the_door_and_everyone_shows_whole(double stock)
    {
        using var game = Play.From(Stocked(level: 100, stock));
        var shop = game.Shop;
        var (counter, cashier) = (shop.m_CashierDesk.m_ImgCashierDesk.Node.ScreenRect, shop.m_CashierDesk.m_Cashier.Node.ScreenRect);
        var face = cashier with { Y = cashier.Y + cashier.Height / 2, Height = cashier.Height / 2 };
        var (left, gone) = (0, 0);
        User.OnCustomerCheckout += () => left++;
        User.AddBusCustomers(15);

        var doorway = shop.m_Door.Node.Parent!.ScreenRect;
        for (var frame = 0; frame < 3600; frame++)
        {
            game.Frames(1);
            if (frame % 30 == 0)
                game.TapTill();
            foreach (var customer in shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0))
            {
                // The room the figure takes, cart and all, which reaches past the customer's own rect on both sides.
                var (place, container) = (customer.mSkeletonGraphic.Node.ScreenRect, customer.Node.Parent);
                if (container == customer._CustomerOutDoorContainer)
                    continue;
                Assert.True(place.X >= MarketLayout.ShaftWidth - Brim && place.Right <= Screen.Width,
                    $"frame {frame}: {customer.State} at {place} is cut by the shaft or the screen's edge");
                Assert.False(customer.m_ImgAngryObj.IsActiveInScene && customer.m_ImgAngryObj.ScreenRect.Overlaps(face),
                    $"the bubble at {customer.m_ImgAngryObj.ScreenRect} is on the cashier's face at {face}");
                var tag = customer.m_AmountObj.IsActiveInScene ? customer.m_AmountObj.ScreenRect : place with { Width = 0 };
                Assert.True(place.Right <= counter.X + Brim && tag.Right <= counter.X && !place.Overlaps(cashier),
                    $"frame {frame}: {customer.State} at {place}, its price at {tag}, is drawn on the counter at {counter} or the cashier at {cashier}");
            }

            gone += shop.mCustomersList.Count(customer => customer.State == CustomerState.GetOut
                && customer.Node.Parent == customer._CustomerOutDoorContainer);

            // Those who go out keep off the point of the doorway where those who come in cross it.
            foreach (var leaving in shop.mCustomersList.Where(customer => customer.State == CustomerState.GetOut && customer.Node.IsActiveInScene))
            {
                var feet = leaving._CustomerBackContainer.FromWorld(leaving.Node.Parent!.ToWorld(leaving.Node.LocalPosition));
                Assert.True(Vector2.Distance(feet, CUSTOMER_CROSS_DOOR_POSTION) >= DoorLanes,
                    $"frame {frame}: one going out stands at {feet}, where those who come in cross the doorway");
            }

            // Those in the street show only through the doorway, and are drawn first.
            var drawn = InDrawingOrder(shop);
            Rect Shown(KeltoCustomer customer) => customer.Node.Parent == customer._CustomerOutDoorContainer
                ? customer.Node.ScreenRect.Intersection(doorway)
                : customer.Node.ScreenRect;
            for (var i = 0; i < drawn.Count; i++)
            {
                foreach (var nearer in drawn.Skip(i + 1).Where(other => Meets(Shown(drawn[i]), Shown(other))))
                {
                    Assert.True(drawn[i].Node.ScreenRect.Y >= nearer.Node.ScreenRect.Y - 1,
                        $"frame {frame}: {drawn[i].State} at {drawn[i].Node.ScreenRect} is drawn behind {nearer.State} at {nearer.Node.ScreenRect}, further back");
                }
            }

            var inShop = drawn.Where(customer => customer.Node.Parent != customer._CustomerOutDoorContainer).ToList();

            foreach (var bar in inShop.Select(customer => customer.m_progressObj).Append(shop.m_progressObj).Where(bar => bar.IsActiveInScene))
            {
                var on = inShop.Find(customer => Meets(bar.ScreenRect, customer.Node.ScreenRect));
                Assert.True(on == null, $"the bar at {bar.ScreenRect} lies on {on?.State} at {on?.Node.ScreenRect}");
            }
        }


        Assert.True(gone > 0);
        Assert.Equal(stock > 0, left > 0);
    }

    [Fact]
    public void A_walker_s_legs_keep_pace_with_the_ground_they_cover_on_every_leg()
    {
        // The doorway's legs, the way to a place at the shelf, the front row and the way out are walked quicker or slower
        // than the rest of the loop, and the feet must follow, or they slide over the floor. A frame in which a leg ends
        // and the next begins, or a walk turns a corner or stops, moves only part of the frame along a straight line, so
        // only frames amid others that go the same way at the same pace count; a few, where one leg ends on the line of
        // the next, may still step short.
        using var game = Play.From(Stocked(level: 100).WithManager(ManagerType.Customer));
        var moves = new Dictionary<KeltoCustomer, List<(Vector2 At, float Pace, string Where)>>();
        for (var frame = 0; frame < 1500; frame++)
        {
            if (frame % 500 == 0)
                User.AddBusCustomers(6);
            game.Frames(1);
            foreach (var customer in game.Shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene))
            {
                var at = customer.Node.LocalPosition;
                if (!moves.TryGetValue(customer, out var seen))
                    moves[customer] = seen = [];
                seen.Add((at, customer.mSkeletonGraphic.CurrentPace, $"{customer.State} at {at}"));
            }
        }

        List<(float Stride, string Where)> strides = [];
        foreach (var seen in moves.Values)
        {
            for (var i = 2; i < seen.Count - 1; i++)
            {
                var (before, step, after) = (seen[i - 1].At - seen[i - 2].At, seen[i].At - seen[i - 1].At, seen[i + 1].At - seen[i].At);
                var pace = seen[i].Pace;
                if (pace > 0 && seen[i - 1].Pace == pace && seen[i + 1].Pace == pace && step.Length() > 0.5f
                    && SameWay(before, step) && SameWay(step, after))
                {
                    strides.Add((step.Length() / pace, seen[i].Where));
                }
            }
        }

        Assert.True(strides.Count > 1000, $"only {strides.Count} steps walked");
        var usual = strides.Select(step => step.Stride).Order().ElementAt(strides.Count / 2);
        var off = strides.Where(step => Math.Abs(step.Stride / usual - 1) > 0.05f).ToList();
        Assert.True(off.Count <= strides.Count / 200, $"{off.Count} of {strides.Count} steps slide: "
            + string.Join("; ", off.Take(12).Select(step => $"{step.Stride / usual:F2} of the usual stride, {step.Where}")));

        static bool SameWay(Vector2 one, Vector2 other) =>
            one.Length() > 0.5f && other.Length() > 0.5f && Vector2.Dot(Vector2.Normalize(one), Vector2.Normalize(other)) > 0.9999f;
    }

    /// <summary>
    /// In a busy shop, where a manager serves and buses bring more, those who come in and those who leave pass each other
    /// at the doorway one in front of the other: no face of one lies on the face of the other while they stand at one depth,
    /// not even where one steps into the back row as another turns up to leave.
    /// </summary>
    [Fact]
    public void Those_who_come_in_and_those_who_leave_never_walk_through_each_other_in_the_doorway()
    {
        using var game = Play.From(Stocked(level: 100).WithManager(ManagerType.Customer));
        var shop = game.Shop;
        var doorway = shop.m_Door.Node.Parent!.ScreenRect;
        var near = doorway.Grow(DoorwayReach);
        List<string> faults = [];
        var (passes, frames) = (0, 3000);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 500 == 0)
                User.AddBusCustomers(6);
            game.Frames(1);
            var shown = shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0).ToList();
            var met = false;
            foreach (var coming in shown.Where(customer => customer.State is >= CustomerState.WalkOutdoor and <= CustomerState.GoToShop))
            {
                foreach (var going in shown.Where(customer => customer.State == CustomerState.GetOut))
                {
                    var (one, other) = (Face(coming), Face(going));
                    if (!one.Overlaps(near) || !other.Overlaps(near) || !one.Overlaps(other))
                        continue;
                    passes++;
                    var on = one.Intersection(other);
                    var gap = Math.Abs(coming.Node.ScreenRect.Y - going.Node.ScreenRect.Y);
                    if (gap < DepthStep && on.Width * on.Height > FaceOnFace * Math.Min(Area(one), Area(other)))
                    {
                        met = true;
                        faults.Add($"frame {frame}: {coming.State} at {coming.Node.ScreenRect} and one leaving at {going.Node.ScreenRect}, {gap:F0} apart in depth");
                    }
                }
            }

            if (met)
                faults.Add("");
        }

        Assert.True(passes > 1000, $"only {passes} passes at the doorway");
        var meetings = faults.Count(line => line.Length == 0);
        Assert.True(meetings == 0, $"they walk through each other on {meetings} of {frames} frames:"
            + Environment.NewLine + string.Join(Environment.NewLine, faults.Where(line => line.Length > 0).Take(30)));

        Rect Face(KeltoCustomer customer) => customer.Node.Parent == customer._CustomerOutDoorContainer
            ? customer.HeadOnScreen.Intersection(doorway) : customer.HeadOnScreen;
        static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);
    }

    /// <summary>
    /// However many a bus brings, each who shops stands at a place of their own at the shelf: no one who shops stands at
    /// the depth of another who shops or walks up to the shelf with the two drawn through each other, over many frames of a
    /// busy shop where two or more often shop at once.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(2400)]
    public void Each_who_shops_stands_at_a_place_of_their_own_at_the_shelf(int level)
    {
        using var game = Play.From(Stocked(level).WithManager(ManagerType.Customer));
        var shop = game.Shop;
        List<string> faults = [];
        var (crowded, frames) = (0, 3000);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 500 == 0)
                User.AddBusCustomers(15);
            game.Frames(1);
            var back = shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0
                && customer.Node.Parent == customer._CustomerBackContainer).ToList();
            var shopping = back.Where(customer => customer.State == CustomerState.Shopping).ToList();
            if (shopping.Count > 1)
                crowded++;
            var met = shopping.SelectMany(one => back.Where(other => other != one && !(other.State == CustomerState.Shopping
                    && back.IndexOf(other) < back.IndexOf(one)))
                .Select(other => (one, other)))
                .Where(pair => ThroughEachOther(pair.one.Node.ScreenRect, pair.other.Node.ScreenRect))
                .Select(pair => $"frame {frame}: {pair.one.State} at {pair.one.Node.LocalPosition} and {pair.other.State} at {pair.other.Node.LocalPosition}")
                .ToList();
            if (met.Count > 0)
                faults.Add(met[0]);
        }

        Assert.True(crowded > frames / 10, $"only {crowded} frames with more than one at the shelf");
        Assert.True(faults.Count <= MeetingsAllowed * frames, $"those at the shelf stand in each other on {faults.Count} of {frames} frames:"
            + Environment.NewLine + string.Join(Environment.NewLine, faults.Take(20)));

        // At one depth, one lying on more than a quarter of the other.
        static bool ThroughEachOther(Rect one, Rect other) => Math.Abs(one.Y - other.Y) < DepthStep
            && one.Intersection(other) is { Width: > 0, Height: > 0 } on && on.Width * on.Height > FaceOnFace * one.Width * one.Height;
    }

    /// <summary>
    /// A bus fills the shelf's three places. Each who shops there shows whole: the cart of one, pushed ahead along the shelf,
    /// lies on nobody beside them, nor another's on them.
    /// </summary>
    [Fact]
    public void Three_who_shop_side_by_side_at_the_shelf_keep_their_carts_off_each_other()
    {
        using var game = Play.From(Stocked(level: 100).WithManager(ManagerType.Customer));
        var shop = game.Shop;
        User.AddBusCustomers(15);
        List<string> faults = [];
        var looked = 0;
        for (var frame = 0; frame < 3000 && looked < 5; frame++)
        {
            game.Frames(1);
            var shoppers = shop.mCustomersList.Where(customer => customer.State == CustomerState.Shopping).ToList();
            if (shoppers.Count < ShelfPlaces.Length || frame % 7 != 0)
                continue;
            looked++;
            using var together = game.Capture();
            foreach (var one in shoppers)
            {
                var others = shoppers.Where(other => other != one).ToList();
                others.ForEach(other => other.m_Group.Alpha = 0);
                using var alone = game.Capture();
                one.m_Group.Alpha = 0;
                using var nobody = game.Capture();
                one.m_Group.Alpha = 1;
                others.ForEach(other => other.m_Group.Alpha = 1);

                // Of the pixels the shopper draws alone, those that differ once the others are drawn too lie under them.
                var (own, under) = Pictures.Overlap(one.Node.ScreenRect.Grow(one.Node.ScreenRect.Width / 2), (alone, nobody),
                    (together, alone));

                if (under > ShelfBrush * own)
                    faults.Add($"frame {frame}: {under} of the {own} pixels of the one at {one.Node.LocalPosition} lie under another who shops");
            }
        }

        Assert.True(looked >= 3, $"only {looked} looks at a full shelf");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The share of a face's pixels, hair and hat included, that others may hide: a cart's tip or a shoulder at its edge.
    /// </summary>
    private const double FaceHidden = 0.15;

    /// <summary>The share of a cart's pixels that others may hide: the wheels under a shoe, the handle behind a hand.</summary>
    private const double CartHidden = 0.25;

    /// <summary>The share of looks at a customer on which the face or cart may be hidden more: one passing another for a moment.</summary>
    private const double PassingAllowed = 0.03;

    /// <summary>
    /// A shop of a late level, served by taps or by a manager, with plenty on the shelf, sampled through its cycle once it
    /// runs: of each customer who stands, at the shelf or in the queue, others hide little of the face and little of the
    /// cart. The queue's heads lay on the carts of those who shop, and each cart of the queue on the one ahead, on a
    /// fifth to a quarter of the looks.
    /// </summary>
    [Theory]
    [InlineData(2400, true)]
    [InlineData(2400, false)]
    public void At_a_busy_shop_nobody_s_face_or_cart_is_hidden_by_another(int level, bool managed)
    {
        using var game = Serving(level, managed);
        var shop = game.Shop;
        game.Run(15);
        List<string> faults = [];
        var looks = 0;
        // A look every ninth frame, a tap on every fifth look.
        for (var frame = 0; frame < 3600; frame += 9)
        {
            if (!managed && frame % 45 == 0)
                game.TapTill();
            game.Frames(9);
            var shown = shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0
                && customer.m_Group.Alpha > 0 && customer.Node.Parent != customer._CustomerOutDoorContainer).ToList();
            // Those who stand, wholly in sight: at the shelf, looking along it or waiting for a place there, and in the queue.
            var still = shown.Where(customer => customer.m_Group.Alpha == 1
                && (customer.State is CustomerState.Shopping or CustomerState.Waiting
                    || (customer.State == CustomerState.GoToShop && customer.mSkeletonGraphic.CurrentClip == null))).ToList();
            if (still.Count == 0)
                continue;
            var alphas = shown.Select(customer => customer.m_Group.Alpha).ToList();
            using var together = game.Capture();
            shown.ForEach(customer => customer.m_Group.Alpha = 0);
            using var nobody = game.Capture();
            foreach (var one in still)
            {
                one.m_Group.Alpha = 1;
                using var alone = game.Capture();
                one.m_Group.Alpha = 0;
                looks++;
                var (face, cart) = (Hidden(one.HeadOnScreen), Hidden(CartOf(one)));
                if (face > FaceHidden || cart > CartHidden)
                    faults.Add($"frame {frame}: {one.State} at {one.Node.LocalPosition}: {face:P0} of the face, {cart:P0} of the cart hidden");

                double Hidden(Rect part)
                {
                    var (own, under) = Pictures.Overlap(part, (alone, nobody), (together, alone));
                    return own == 0 ? 0 : (double)under / own;
                }
            }

            for (var i = 0; i < shown.Count; i++)
                shown[i].m_Group.Alpha = alphas[i];
        }

        Assert.True(looks > 400, $"only {looks} looks");
        Assert.True(faults.Count <= PassingAllowed * looks, $"faces or carts hidden on {faults.Count} of {looks} looks:"
            + Environment.NewLine + string.Join(Environment.NewLine, faults.Take(40)));
    }

    /// <summary>The cart: ahead of the customer, below the hands.</summary>
    private static Rect CartOf(KeltoCustomer customer)
    {
        var room = customer.mSkeletonGraphic.Node.ScreenRect;
        var ahead = customer.Node.Scale.X > 0;
        var middle = room.Center.X;
        return new(ahead ? middle : room.X, room.Y, room.Width / 2, 0.4f * room.Height);
    }

    /// <summary>
    /// A bus brings more than the front row holds. Those beyond its last place wait out of sight behind whoever stands
    /// there, so that the row never shows two drawn through each other, and the one who becomes the last in sight comes into sight.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(2400)]
    public void Those_beyond_the_front_rows_last_place_wait_out_of_sight_behind_it(int level)
    {
        using var game = Play.From(Stocked(level));
        var shop = game.Shop;
        List<string> faults = [];
        var (crowded, frames) = (0, 3000);
        var cameIntoSight = new HashSet<KeltoCustomer>();
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 1000 == 0)
                User.AddBusCustomers(20);
            if (frame % 40 == 0)
                game.TapTill();
            game.Frames(1);
            if (shop.WaitingQueue.Count > RowPlaces)
                crowded++;
            var front = shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0
                && customer.Node.Parent == customer._CustomerFrontContainer && customer.State != CustomerState.GetOut).ToList();
            var inSight = front.Where(customer => customer.m_Group.Alpha >= 0.5f).ToList();
            var met = inSight.SelectMany((one, i) => inSight.Skip(i + 1).Select(other => (one, other)))
                .FirstOrDefault(pair => Atop(pair.one.Node.ScreenRect, pair.other.Node.ScreenRect));
            if (met != default)
                faults.Add($"frame {frame}: {met.one.State} at {met.one.Node.LocalPosition} and {met.other.State} at {met.other.Node.LocalPosition}");
            foreach (var customer in shop.WaitingQueue.Skip(RowPlaces))
                Assert.True(customer.m_Group.Alpha == 0, $"frame {frame}: the {shop.WaitingQueue.IndexOf(customer) + 1}th of the queue is in sight");
            cameIntoSight.UnionWith(shop.WaitingQueue.Take(RowPlaces).Where(customer => customer.m_Group.Alpha == 1 && customer.IsDestroy));
        }

        Assert.True(crowded > frames / 4, $"only {crowded} frames with more in the queue than the row shows");
        Assert.True(cameIntoSight.Count > 10, $"only {cameIntoSight.Count} from the bus came into sight in the row");
        Assert.True(faults.Count == 0, $"those in the front row stand on each other on {faults.Count} of {frames} frames:"
            + Environment.NewLine + string.Join(Environment.NewLine, faults.Take(20)));

        // Nearly at one place: one lying on most of the other.
        static bool Atop(Rect one, Rect other) => Math.Abs(one.Y - other.Y) < DepthStep
            && one.Intersection(other) is { Width: > 0, Height: > 0 } on && on.Width * on.Height > 0.6f * one.Width * one.Height;
    }

    /// <summary>
    /// A short queue drains, served by taps or by a manager: whoever has paid steps up out of the till's place before the
    /// next walks into it, so that the next, drawn over them, hides none of their body.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(100, false)]
    [InlineData(100, true)]
    public void The_one_who_has_paid_steps_out_of_the_tills_place_before_the_next_walks_in(int level, bool managed)
    {
        using var game = Serving(level, managed);
        var shop = game.Shop;
        List<string> faults = [];
        var handovers = 0;
        for (var frame = 0; frame < 2400; frame++)
        {
            if (!managed && frame % 90 == 0)
                game.TapTill();
            game.Frames(1);
            var next = shop.mCustomersList.Find(customer => customer.State == CustomerState.GoToAccount && customer.m_Group.Alpha == 1);
            var paid = shop.mCustomersList.Where(customer => customer.State == CustomerState.GetOut && customer.HasPaid
                && customer.Node.IsActiveInScene && customer.Node.Parent != customer._CustomerOutDoorContainer).ToList();
            if (next == null || paid.Count == 0 || frame % 2 != 0)
                continue;
            // Once the next is half a place on, past where its cart lay close behind the one at the till.
            if (next.Node.Parent != next._CustomerFrontContainer || next.Node.LocalPosition.X < CUSTOMER_SETTLE_ACCOUNT_POSTION.X - QueuePitch / 2)
                continue;
            handovers++;
            foreach (var leaving in paid)
            {
                var share = Covered(game, leaving, next);
                if (share > HandoverBrush)
                    faults.Add($"frame {frame}: {share:P0} of the one leaving at {leaving.Node.LocalPosition} lies under the next at {next.Node.LocalPosition}");
            }
        }

        Assert.True(handovers >= 12, $"only {handovers} looks at one walking to the till as another leaves it");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// A crowd finds the shelf empty and leaves, one after another, each as far behind the last as they came in: none walks
    /// with their cart on the legs of the one ahead, from the front row up to the door. Their carts lay on the one ahead on
    /// 5 to 11 %. Nor does the next catch up with the one ahead as that one passes behind the doorway's glass: of the little
    /// that still shows there, the next, stepping up to the door, hides a good deal, but not near half, as when the one
    /// ahead slowed down in sight.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(2400)]
    public void Those_who_found_nothing_leave_clear_of_each_other(int level)
    {
        using var game = Play.From(Stocked(level, stock: 0).WithManager(ManagerType.Customer));
        var shop = game.Shop;
        List<string> faults = [];
        var looks = 0;
        for (var frame = 0; frame < 1500; frame++)
        {
            game.Frames(1);
            var leaving = shop.mCustomersList.Where(customer => customer.State == CustomerState.GetOut && customer.Node.IsActiveInScene).ToList();
            if (frame % 5 != 0)
                continue;
            foreach (var (under, over) in leaving.SelectMany(one => leaving.Where(other => other != one
                && one.Node.ScreenRect.Overlaps(other.Node.ScreenRect)).Select(other => (one, other))))
            {
                var outside = under.Node.Parent == under._CustomerOutDoorContainer;
                if (outside && over.Node.Parent == over._CustomerOutDoorContainer)
                    continue;
                looks++;
                var share = Covered(game, under, over);
                if (share > (outside ? BehindTheGlass : HandoverBrush))
                    faults.Add($"frame {frame}: {share:P0} of the one leaving at {under.Node.LocalPosition} lies under the one at {over.Node.LocalPosition}");
            }
        }

        Assert.True(looks >= 20, $"only {looks} looks at two leaving close together");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>The share of what shows in the doorway of one walking out along the street that the next may hide.</summary>
    private const double BehindTheGlass = 0.2;

    /// <summary>
    /// The share of the figure of one who leaves that the next, drawn over them, may cover: a cart's tip, or a head before
    /// the shoes of one who already stands a step further back. Their legs and cart lay under the next on 7 to 11 %.
    /// </summary>
    private const double HandoverBrush = 0.04;

    /// <summary>The share of what the one customer draws, alone, that the other hides or changes.</summary>
    private static double Covered(Play game, KeltoCustomer under, KeltoCustomer over)
    {
        var rest = game.Shop.mCustomersList.Where(other => other != under && other != over).ToList();
        var shown = rest.Select(other => other.m_Group.Alpha).ToList();
        rest.ForEach(other => other.m_Group.Alpha = 0);
        using var both = game.Capture();
        over.m_Group.Alpha = 0;
        using var alone = game.Capture();
        under.m_Group.Alpha = 0;
        using var nobody = game.Capture();
        (under.m_Group.Alpha, over.m_Group.Alpha) = (1, 1);
        for (var i = 0; i < rest.Count; i++)
            rest[i].m_Group.Alpha = shown[i];

        var (own, hidden) = Pictures.Overlap(under.Node.ScreenRect.Grow(under.Node.ScreenRect.Width), (alone, nobody), (both, alone));
        return own == 0 ? 0 : (double)hidden / own;
    }

    /// <summary>A payment long enough for its bar shows the bar over the register, off the door's mat.</summary>
    [Fact]
    public void The_bar_of_a_payment_stands_over_the_register()
    {
        using var game = Play.From(Stocked(level: 1));
        game.RunUntil(() => game.Shop.WaitingQueue.Exists(customer => customer.State == CustomerState.Waiting), limit: 120, "a queue");

        game.TapTill();
        game.Frames(1);

        var payer = game.Shop.WaitingQueue.Single(customer => customer.State == CustomerState.Accounting);
        var (bar, register) = (payer.m_progressObj.ScreenRect, game.Shop.m_CashierDesk.m_Register.ScreenRect.Center);
        Assert.True(payer.m_progressObj.IsActiveInScene, "no bar");
        Assert.True(bar.Y >= register.Y && Math.Abs(bar.Center.X - register.X) <= bar.Width / 2,
            $"the bar at {bar} is not over the register at {register}");
    }

    /// <summary>Those in the street and the shop's two rows, in the order they are drawn: the street first, the front row last.</summary>
    private static List<KeltoCustomer> InDrawingOrder(KeltoCustomerView shop) =>
    [
        .. shop.mCustomersList.Where(customer => customer.Node.IsActiveInScene && customer.Node.Scale.Y != 0)
            .OrderBy(customer => customer.Node.Parent == customer._CustomerOutDoorContainer ? 0
                : customer.Node.Parent == customer._CustomerBackContainer ? 1 : 2)
            .ThenBy(customer => customer.Node.SiblingIndex),
    ];

    private static bool Meets(Rect one, Rect other) => one.Intersection(other) is { Width: > 4, Height: > 4 };

    [Fact]
    public void The_shop_and_the_elevator_show_their_chairs_level_buttons_chevrons_and_the_television_apart()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 1).WithCash(1e30));
        game.Run(1);
        var (shop, elevator) = (game.Shop, game.GameView.m_ElevatorView);
        var television = shop.Node.AllInTree<Image>().Single(picture => picture.Sprite?.Name == "kt_game_tv_icon").Node;

        foreach (var pieces in new[]
                 {
                     new[] { television, shop.m_ManagerButton.Node, shop.m_UpgradeButton.m_BtnUpgrade.Node, Chevrons(shop.m_UpgradeButton) },
                     [elevator.m_ManagerButton.Node, elevator.m_UpgradeButton.m_BtnUpgrade.Node, Chevrons(elevator.m_UpgradeButton)],
                 })
        {
            Assert.All(pieces, piece => Assert.True(piece.IsActiveInScene, piece.Name));
            // The chevrons bob up and down a little, on the end of their own button and clear of the rest.
            var (chevrons, button) = (pieces[^1], pieces[^2]);
            var rects = pieces.Select(piece => piece == chevrons ? piece.ScreenRect.Union(piece.ScreenRect.Moved(0, 6)) : piece.ScreenRect).ToArray();
            for (var i = 0; i < pieces.Length; i++)
            {
                for (var j = i + 1; j < pieces.Length; j++)
                {
                    if ((pieces[i], pieces[j]) != (button, chevrons))
                        Assert.False(rects[i].Grow(2).Overlaps(rects[j]), $"{pieces[i]} at {rects[i]} meets {pieces[j]} at {rects[j]}");
                }
            }
        }

        static Node Chevrons(KeltoUpgradeButton button) => button.m_ImgUpgrade.Node;
    }

    // A floor's merge button stands close above its level button: the chevrons that bob there keep off it, on a floor that
    // opens with it and on one that reaches its level in play.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floors_chevrons_keep_off_its_merge_button(bool fromStart)
    {
        var level = fromStart ? KeltoWorkerView.MergeLevel : KeltoWorkerView.MergeLevel - 1;
        using var game = Play.From(Saves.ManagedMarket(floors: 1).WithFloorLevel(1, level).WithCash(1e30));
        game.Run(1);
        var floor = game.Floor(1);
        if (!fromStart)
        {
            Assert.True(floor.m_WorkingUpgradeButton.m_ImgUpgrade.Node.IsActiveInScene);
            User.WorkerUpgrade(1, 1);
        }

        var (chevrons, merge) = (floor.m_WorkingUpgradeButton.m_ImgUpgrade.Node, floor.m_BtnMerge.Node);
        List<string> faults = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            Assert.True(chevrons.IsActiveInScene && merge.IsActiveInScene);
            if (chevrons.ScreenRect.Overlaps(merge.ScreenRect))
                faults.Add($"At frame {frame}, the chevrons at {chevrons.ScreenRect} lie on the merge button at {merge.ScreenRect}.");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(4)));
    }

    /// <summary>
    /// With a long level on it, a station's button shows its text whole, beside its chevrons and its video badge; the badge
    /// follows the levels to be had, level with them, on the face above its lip and clear of its rim.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(546, false)]
    [InlineData(340, true)]
    [InlineData(1, true)]
    [InlineData(99, true)]
    [InlineData(546, true)]
    public void The_chevrons_and_the_video_badge_keep_off_the_level(int level, bool video)
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 1, level).WithCash(1e300));
        if (video)
        {
            User.ShowRealUpgradeAds(ManagerType.Customer);
            User.ShowRealUpgradeAds(ManagerType.Elevator);
        }

        game.Run(1);
        var (shop, elevator) = (game.Shop, game.GameView.m_ElevatorView);
        foreach (var (button, skill, portrait) in new (KeltoUpgradeButton, Node?, Node?)[]
                 {
                     (shop.m_UpgradeButton, shop.m_ManagerSkillButton.Node, shop.m_ManagerButton.Node),
                     (elevator.m_UpgradeButton, elevator.m_ManagerSkillButton.Node, elevator.m_ManagerButton.Node),
                     (game.Floor(1).m_WorkingUpgradeButton, null, null),
                 })
        {
            var chevrons = button.m_ImgUpgrade.Node;
            Assert.True(chevrons.IsActiveInScene, $"{button.Node} shows no chevrons");
            var swept = chevrons.ScreenRect.Union(chevrons.ScreenRect.Moved(0, 6));
            Assert.True(swept.X >= 0 && swept.Right <= Screen.Width, $"the chevrons at {swept} leave the screen");
            var badges = button.Node.AllInTree<Image>().Where(image => image.Node.IsActiveInScene && image.Sprite?.Name == Kit.Sprite(Currency.Video)?.Name)
                .Select(image => image.Node.ScreenRect).ToList();
            Assert.Equal(video && button is VideoUpgradeButton, badges.Count == 1);
            Assert.All(badges, badge => Assert.False(skill!.IsActiveInScene && skill.ScreenRect.Overlaps(badge),
                $"the video badge at {badge} lies under the skill at {skill!.ScreenRect}"));
            // On its own button, clear of the manager's portrait close above it.
            var face = button.m_ImgUpgradeBG.Node.ScreenRect;
            Assert.All(badges, badge => Assert.True(face.Intersection(badge) == badge && !portrait!.ScreenRect.Overlaps(badge),
                $"the video badge at {badge} leaves the face at {face} or lies on the portrait at {portrait!.ScreenRect}"));
            var inner = new Rect(face.X + Rim, face.Y + Lip, face.Width - 2 * Rim, face.Height - Lip - Rim);
            Assert.All(badges, badge => Assert.True(inner.Intersection(badge) == badge,
                $"the video badge at {badge} lies on the lip or the rim of the face at {face}"));
            var followed = false;
            foreach (var label in button.Node.AllInTree<Label>().Where(label => label.Node.IsActiveInScene && label.Text != ""))
            {
                var box = label.Node.ScreenRect;
                var size = label.TextSize * (label.Node.Size.X > 0 ? box.Width / label.Node.Size.X : 1);
                var text = new Rect(box.Min + (box.Size - size) * label.Style.Alignment, size);
                Assert.False(text.Overlaps(swept), $"the chevrons at {swept} cover \"{label.Text}\" at {text}");
                var scale = label.Node.Size.X > 0 ? box.Width / label.Node.Size.X : 1;
                foreach (var line in label.Lines.Select(line => new Rect(box.Min + line.Min * scale, line.Size * scale)))
                {
                    Assert.All(badges, badge => Assert.False(line.Overlaps(badge),
                        $"the video badge at {badge} touches a line of \"{label.Text}\" at {line}"));
                    followed |= badges.Exists(badge => badge.X >= line.Right && badge.X <= line.Right + Near
                        && badge.Center.Y >= line.Y && badge.Center.Y <= line.Top && label.Text.EndsWith("</color>")
                        && line == label.Lines.Select(last => new Rect(box.Min + last.Min * scale, last.Size * scale)).Last());
                }
                Assert.False(label.IsSqueezed, label.Text);
            }

            Assert.True(followed == (badges.Count == 1), $"the video badge of {button.Node} does not follow the levels to be had");
        }
    }

    // The face's rim and the lip under it, and how near after the last line the video badge stands.
    private const float Rim = 8, Lip = 18, Near = 12;

    [Theory]
    [InlineData(0)]
    [InlineData(Plenty)]
    public void Constant_refreshing_neither_holds_up_nor_overpays_a_customer(double stock)
    {
        using var game = Play.From(Stocked(level: 1, stock).WithManager(ManagerType.Customer).WithLevels(shop: 2000));
        var (customer, visits) = (game.Shop.mCustomersList[0], 0);
        User.OnCustomerCheckout += () => visits++;
        var seen = new HashSet<CustomerState>();

        for (var i = 0; i < 400; i++)
        {
            game.Frames(3);
            seen.Add(customer.State);
            game.Shop.mCustomersList.ForEach(each => each.UpdateWorkFlow());
        }

        Assert.Superset(new HashSet<CustomerState> { CustomerState.WalkOutdoor, CustomerState.GoToShop, CustomerState.GetOut },
            seen);
        Assert.Equal(stock > 0, visits > 0);
        Assert.InRange(game.Earned / Basket, visits - 0.01, visits + 5.01);
    }

    [Fact]
    public void A_busload_buys_a_fifth_each_and_leaves_for_good()
    {
        using var game = Play.From(Stocked(level: 1).WithManager(ManagerType.Customer));
        var regularsPaid = 0;
        User.OnCustomerCheckout += () => regularsPaid++;

        User.AddBusCustomers(80);
        game.RunUntil(() => game.Shop.mCustomersList is [{ State: CustomerState.GoToShop }], limit: 300);

        Assert.Equal(regularsPaid + 80 / 5, game.Earned / Basket, precision: 6);
        Assert.Empty(game.Shop.WaitingQueue);
    }

    [Fact]
    public void No_two_of_a_busload_who_stand_side_by_side_in_the_line_look_alike()
    {
        using var game = Play.From(Stocked(level: 1).WithManager(ManagerType.Customer));
        User.AddBusCustomers(40);
        var (pairs, twins) = (0, new List<string>());
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Frames(1);
            var line = game.Shop.mCustomersList
                .Where(customer => customer.Node.IsActiveInScene && customer.Node.Parent == customer._CustomerOutDoorContainer
                    && customer.State is CustomerState.NotWork or CustomerState.WalkOutdoor)
                .OrderBy(customer => customer.Node.LocalPosition.X).ToList();
            for (var i = 1; i < line.Count; i++)
            {
                pairs++;
                if (line[i].mSkeletonGraphic.Data == line[i - 1].mSkeletonGraphic.Data)
                    twins.Add($"frame {frame}: two alike at {line[i - 1].Node.LocalPosition.X:F0} and {line[i].Node.LocalPosition.X:F0}");
            }
        }

        Assert.True(pairs > 1000, $"only {pairs} neighbours seen in the line");
        Assert.True(twins.Count == 0, string.Join(Environment.NewLine, twins.Take(10)));
    }

    /// <summary>Nobody shows behind the glass of a shut wing, coming in or going out, and the door shuts behind them.</summary>
    [Theory]
    [InlineData(Plenty)]
    [InlineData(0)]
    public void The_door_is_open_for_whoever_walks_through_and_shuts_behind_them(double stock)
    {
        using var game = Play.From(Stocked(level: 1, stock).WithManager(ManagerType.Customer));
        var (customer, door) = (game.Shop.mCustomersList[0], game.Shop.m_Door);
        var doorway = door.Node.Parent!.ScreenRect;
        var (seen, wentOut) = (0, false);

        for (var frame = 0; frame < 1500 && !(wentOut && customer.State == CustomerState.GoToShop); frame++)
        {
            game.Frames(1);
            wentOut |= customer.State == CustomerState.GetOut && customer.Node.Parent == customer._CustomerOutDoorContainer;
            if (customer.Node.Parent != customer._CustomerOutDoorContainer || !customer.Node.IsActiveInScene)
                continue;
            var inSight = customer.Node.ScreenRect.Intersection(doorway);
            if (inSight.Width <= 0 || inSight.Height <= 0)
                continue;
            seen++;
            foreach (var wing in new[] { door.m_TransDoorLeft, door.m_TransDoorRight })
            {
                // An open wing's edge stays in the doorway's frame.
                var behind = wing.ScreenRect.Intersection(inSight);
                Assert.False(behind is { Width: > FrameEdge, Height: > FrameEdge },
                    $"{customer.State} at {inSight} shows through the glass at {wing.ScreenRect}");
            }
        }

        Assert.True(seen > 0 && wentOut, $"seen {seen} times, went out: {wentOut}");
        game.RunUntil(() => door.WingX == SlidingDoor.DOOR_CLOSE_POSX, limit: 2);
    }

    [Fact]
    public void The_vip_comes_after_enough_regulars_have_paid_and_only_once_at_a_time()
    {
        using var game = Play.From(Saves.Market(floors: 15));
        var limits = NimbaClient.NimbaConfigCache.Instance.RemoteConfig!.ads_display_config!.vip_customer!;
        var (desk, offers) = (game.Shop.m_CashierDesk, 0);
        User.OnRewardWidgetAdsShow += type => offers += type == RewardAdsType.VIP ? 1 : 0;

        Pay(limits.customer_count - 1, cash: 1);
        Pay(50, cash: 0);
        Pay(50, cash: 1, byBus: true);
        Assert.Equal(0, offers);
        Pay(1, cash: 1);
        Assert.Equal(1, offers);

        User.HasVipAds = false;
        Pay(limits.customer_count, cash: 1);
        Assert.Equal(1, offers);
        game.Clock.UtcNow += TimeSpan.FromSeconds(limits.cooldown + 1);
        Pay(3 * limits.customer_count, cash: 1);
        Assert.Equal(2, offers);

        void Pay(int times, double cash, bool byBus = false)
        {
            for (var i = 0; i < times; i++)
                desk.GetCash(cash, byBus);
        }
    }

    /// <summary>Those in sight of the five who wait at the till once a busy shop has run a while.</summary>
    private static KeltoCustomer[] FullQueue(Play game)
    {
        game.Run(30);
        var queue = game.Shop.WaitingQueue.ToArray();
        Assert.Equal(5, queue.Length);
        return queue[..RowPlaces];
    }

    /// <summary>
    /// Goods that came to the shelf in two loads and are taken in the same two amounts leave it empty: the next to come
    /// finds nothing, and no cart shows a price of a rounding's worth.
    /// </summary>
    [Fact]
    public void Goods_taken_in_the_amounts_they_came_in_leave_nothing_to_carry_out()
    {
        using var game = Play.From(Stocked(level: 1, stock: 0).WithManager(ManagerType.Customer));
        var shelf = game.Shop.m_GoodsStoragePlace;
        foreach (var load in (double[])[0.1, 0.2])
            shelf.AddStorageAmount(load);
        foreach (var load in (double[])[0.1, 0.2])
            shelf.ReduceStorageAmount(load);
        Assert.Equal(0, shelf.CurrentAmount);

        var angry = 0;
        for (var frame = 0; frame < 900; frame++)
        {
            game.Frames(1);
            foreach (var customer in game.Shop.mCustomersList.Where(customer => customer.m_AmountObj.IsActiveInScene))
                Assert.Fail($"a cart leaves the empty shelf with goods worth {customer.m_CurrentAmountText.Text}");
            angry += game.Shop.mCustomersList.Count(customer => customer.m_ImgAngryObj.IsActiveInScene);
        }

        Assert.True(angry > 0, "nobody came to the shelf");
    }

    /// <summary>A shop of the level with plenty on the shelf, served by taps or by a manager.</summary>
    private static Play Serving(int level, bool managed) =>
        Play.From(managed ? Stocked(level).WithManager(ManagerType.Customer) : Stocked(level));

    private static PreparedSave Stocked(int level, double stock = Plenty) =>
        Saves.Market().WithLevels(shop: level).With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = stock);
}
