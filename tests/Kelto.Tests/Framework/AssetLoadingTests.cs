/*
 * Checks how sprites and bundles are found through the loaders of the framework. Each test starts
 * a headless game or host of its own, asks the shared loader instances for art and compares the
 * objects or names that come back. The loaders are singletons that follow the market they were
 * last initialised for, so the order of lookup, Init and second lookup matters.
 */
namespace Kelto.Tests.Framework;

public sealed class AssetLoadingTests
{
    [Fact]
    public void Each_market_has_its_own_scenery_and_each_area_its_own_cash()
    {
        using var game = Play.From(Saves.Market().InMarket(12));
        var (area, city) = (KeltoAreaResLoadHelper.Instance, KeltoCityResLoadHelper.Instance);
        // Both sprites are taken before Init so that identity can be compared afterwards: markets
        // 12 and 13 share the area's conveyor object but not the city's sky.
        var (belt, sky) = (area.GetBigImageSprite("kt_worker_conveyor"), city.GetBigImageSprite("kt_market_top_bg"));

        area.Init(13);
        city.Init(13);

        Assert.Equal("kt_icon_cash2", SpriteLoadHelper.GetCashIconSprite(-1)!.Name);
        Assert.Same(belt, area.GetBigImageSprite("kt_worker_conveyor"));
        Assert.NotSame(sky, city.GetBigImageSprite("kt_market_top_bg"));
    }

    public static TheoryData<string> Loaders => ["atlas", "kit", "area", "city", "area picture", "city picture", "atlas pool"];

    [Theory]
    [MemberData(nameof(Loaders))]
    public void A_missing_sprite_is_none_and_a_fault_whichever_loader_is_asked(string loader)
    {
        using var game = Play.From(Saves.Market());

        Assert.Null(loader switch
        {
            "atlas" => SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_UIBase, "kt_nothing"),
            "kit" => Kit.Sprite("kt_nothing"),
            "area" => MarketArt.AreaSprite("kt_nothing"),
            "city" => MarketArt.CitySprite("kt_nothing"),
            "area picture" => KeltoAreaResLoadHelper.Instance.GetBigImageSprite("kt_nothing"),
            "atlas pool" => UIAtlasSpriteLoader.Instance.Load("kt_nothing", SpriteLoadHelper.Atl_UIBase),
            _ => KeltoCityResLoadHelper.Instance.GetBigImageSprite("kt_nothing"),
        });
        // Single fails on no fault as well as on two, so a lookup must report the miss exactly
        // once and name the sprite in it.
        Assert.Contains("kt_nothing", Assert.Single(game.TakeFaults()).Message);
    }

    [Fact]
    public void The_bundle_registry_adopts_an_object_of_its_name_and_reports_a_missing_bundle()
    {
        using var host = new HeadlessHost();
        // The node has to exist before the registry is first asked for here, otherwise there would
        // be nothing for it to adopt.
        var existing = Scene.Add(new Node("AssetUtils"));
        bool? loaded = null;

        // One absent bundle makes the whole result false, yet Area0 stays loaded and its sprites
        // can be fetched. The flag starts as null, so a callback that never ran fails the check
        // too.
        AssetUtils.Instance.StartLoadAssetBundleAsync(["Area0", "nowhere9"], success => loaded = success);
        host.Frames(3);

        Assert.Same(existing, AssetUtils.Instance.Node);
        Assert.False(loaded);
        Assert.NotNull(AssetUtils.Instance.GetAsset<Sprite>("kt_worker_conveyor"));
    }
}
