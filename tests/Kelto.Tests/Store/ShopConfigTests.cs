/*
 * Checks where the shop's contents come from and what its items grant. The first tests read the
 * shipped shop, a remote one put in by UseRemoteShop, or a local file replaced before the game
 * starts, and look at the parsed categories or at the rows the store builds from them. The last
 * two skip the screen and hand items straight to the purchase manager, then read the player's
 * grants. An item's type decides what it gives, so it has to be set before the item is added.
 */
using Kelto.Tests.Rewards;
using KeltoRoot;
using NimbaClient;
using NimbaNetwork;

namespace Kelto.Tests.Store;

public sealed class ShopConfigTests
{
    private static KeltoPurchaseManager Shop => KeltoPurchaseManager.Instance;
    private static KeltoStoreIapModel Grants => PlayerState.Account.StoreIapModel;

    [Fact]
    public void The_shipped_shop_has_the_tutorials_gift_and_a_single_skill_point_for_every_area()
    {
        using var game = Play.From(Saves.Market());

        // The position matters as well as the content: the tutorial gives away the first boost row
        // of the store.
        Assert.True(Shop.ItemsOf(StoreCategoryType.Boosts)[0] is { ItemType: StoreItemType.Boost, count: >= 1 });
        Assert.NotEmpty(Shop.ItemsOf(StoreCategoryType.InstantCash));
        var singlePoints = Shop.ItemsOf(StoreCategoryType.SkillPoint).Where(item => item.count == 1);
        // The comparison covers order and count, so there must be exactly one single point for
        // each of the areas 0 to 3, in that order.
        Assert.Equal([0, 1, 2, 3], singlePoints.Select(item => item.area_index));
    }

    [Fact]
    public void A_remote_shop_wins_and_is_classified_by_exact_names_only()
    {
        using var game = Play.From(Saves.Market());
        // The first category tries to pass by number, with the text "3" and a numeric
        // CategoryType, and its item by lower case. Enum parsing can accept both, so Unknown is
        // expected for each. "StarterOffer" and "DoubleCash" match exactly and are recognised,
        // also when nested in an offer.
        UseRemoteShop("""
            { "categories": [
                { "category": "3", "CategoryType": 3, "items": [{ "item": "boost", "ItemType": 1 }] },
                { "category": "Offers",
                  "offers": [{ "offer": "StarterOffer", "items": [{ "item": "DoubleCash" }] }, { "offer": "x" }] }
            ] }
            """);

        var categories = Shop.ShopConfig!.categories!;
        Assert.Equal([StoreCategoryType.Unknown, StoreCategoryType.Offers],
            categories.Select(category => category.CategoryType));
        Assert.Equal(StoreItemType.Unknown, categories[0].items![0].ItemType);
        Assert.Equal([StoreOfferType.StarterOffer, StoreOfferType.Unknown],
            categories[1].offers!.Select(offer => offer.OfferType));
        Assert.Equal(StoreItemType.DoubleCash, categories[1].offers![0].items![0].ItemType);
    }

    /// <summary>
    /// The three shops have no categories at all, null entries and categories without usable items,
    /// and a skill point for area 9, which lies outside the areas 0 to 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "categories": [] }""")]
    [InlineData("""{ "categories": [null, { "category": "Boosts" }, { "category": "InstantCash", "items": [null] }] }""")]
    [InlineData("""{ "categories": [{ "category": "SkillPoint", "items": [{ "area_index": 9, "count": 1 }] }] }""")]
    public void A_shop_with_missing_or_broken_parts_opens_with_empty_areas(string json)
    {
        using var game = Play.From(Saves.Market());
        UseRemoteShop(json);

        var store = game.OpenStore();
        // Moving to an area that has no rows must do no harm, and its heading must not appear
        // either.
        store.MoveToSkillPoint();
        game.Run(0.2);

        Assert.Empty(Scene.FindAll<StoreRow>());
        Assert.False(game.Shows("Store_Section_SkillPoints"));
    }

    /// <summary>
    /// The cases are no text at all, JSON cut off in the middle of a name, and valid JSON with a
    /// number where the list belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "categories": [{ "categ""")]
    [InlineData("""{ "categories": 7 }""")]
    public void Without_a_readable_local_shop_the_game_starts_and_the_store_is_empty(string? json)
    {
        const string file = "config/Data/Android/local_shop_config.json";
        // The file is replaced through the options, so it is in place before the game starts up.
        using var game = Play.From(Saves.Market(),
            configure: options => options with { Content = options.Content.With(file, json) });

        game.OpenStore();

        Assert.Empty(Scene.FindAll<StoreRow>());
    }

    [Fact]
    public void Items_grant_props_diamonds_and_multipliers_that_replace_each_other()
    {
        using var game = Play.From(Saves.Market());
        List<NimbaStoreItem> items =
        [
            new() { item = "Boost", income_increase_factor = 4, active_time_seconds = 600, count = 3 },
            new() { item = "Diamond", count = 5 },
            new() { item = "Diamonds", count = 70 },
            new() { item = "diamonds", count = 900 },
            new() { item = "DoubleCash", income_increase_factor = 2 },
            new() { item = "DoubleCash", income_increase_factor = 2 },
            new() { item = "DoubleIdleCash", income_increase_factor = 3 },
        ];

        // Sets each ItemType from the item's name. This comes before the adding, which goes by the
        // type.
        Shop.SetStoreItemsType(items);
        items.ForEach(item => Shop.AddStoreItem(item));

        // "Diamond" and "Diamonds" both count, 5 + 70 = 75, while lower-case "diamonds" is unknown
        // and its 900 are not granted.
        Assert.Equal((3, 75), (game.PropsHeld(TypeOfProp.X4Prop, 600), game.Diamonds));
        // Two DoubleCash items of factor 2 leave 2, not 4, because a later one replaces the
        // earlier. The idle multiplier is kept apart.
        Assert.Equal((2, 3), (Grants.IncomeOfferMul, Grants.IdleCashOfferMul));
        Assert.Equal(Kit.Localize("Store_Tip_5"), game.ClaimResult().Title);
    }

    [Fact]
    public void A_delivery_pack_needs_an_id_and_replaces_the_one_held_under_it()
    {
        using var game = Play.From(Saves.Market());
        static NimbaStoreItem Pack(int daily) =>
            new() { ItemType = StoreItemType.DeliveryDiamond, days = 30, diamonds_per_day = daily };

        // Without an id there is nothing to hold the pack under, so it must not appear among the
        // deliveries.
        Shop.AddStoreItem(Pack(10), null, "Nameless");
        Shop.AddStoreItem(Pack(20), "monthly", "First");
        Shop.AddStoreItem(Pack(40), "monthly", "Second");
        // The relaunch makes the check read the saved deliveries and not just those in memory.
        game.Relaunch();

        var pack = Assert.Single(Grants.StoreDeliveries).Value;
        // The span is 30 days of 86,400 seconds, 2,592,000. It would be twice that if the second
        // pack extended the first.
        Assert.Equal(("Second", 40, 2_592_000L),
            (pack.DeliveryName, pack.RewardEachDay, pack.DeliveryEndTime - pack.DeliveryStartTime));
    }

    /// <summary>
    /// Call it with a game running and before the store opens. The remote config is changed first,
    /// since GetShopConfig then takes the shop from it.
    /// </summary>
    private static void UseRemoteShop(string json)
    {
        NimbaConfigCache.Instance.RemoteConfig!.shop_config = BackendJson.Read<NimbaShopConfig>(json);
        Shop.GetShopConfig();
    }
}
