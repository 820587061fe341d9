/*
 * Checks the window that the map's collect button opens: a watched video pays an area twice its
 * waiting cash, or boosts the area's markets. xUnit builds the class anew for each test, so each
 * starts from the same save with the window already open.
 */
namespace Kelto.Tests.Map;

public sealed class CollectingTests : IDisposable
{
    // Without managers nothing earns, so the waiting cash is exactly what the save says.
    private readonly Play game = Play.From(Saves.Market().InMarket(6).WithCash(100, area: 0).WithCash(7).With(() =>
    {
        Markets[1].HasIdleCash = 30;
        Markets[4].HasBoostIdleCash = 10;
    }));

    private readonly KeltoMapView map;
    private readonly List<KeltoMapMainlandItem> areas;

    public CollectingTests()
    {
        map = game.OpenMap();
        game.Tap(map.m_BtnCollect);
        areas = game.WaitFor<KeltoMapCollectView>().m_AreaList;
    }

    private static Dictionary<int, KeltoBaseData> Markets => PlayerState.Account.BaseDataList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finished_video_pays_an_area_twice_its_waiting_cash_and_only_once()
    {
        game.Tap(areas[0].m_BtnCollect);
        game.SkipVideo();
        Assert.Equal(100, PlayerState.Account.CashList[0]);

        // The second round finds nothing waiting, so its video must add nothing.
        for (var i = 0; i < 2; i++)
        {
            game.TapWhenReady(areas[0].m_BtnCollect);
            game.WatchVideo();
        }

        game.Run(3);
        // 100 held plus twice the waiting 30 + 10 makes 180, while the 7 stays as saved.
        Assert.Equal((180, 7), (PlayerState.Account.CashList[0], game.Cash));
        Assert.Equal("180", map.CashViewList[0]._TxtCash.Text);
    }

    [Fact]
    public void Only_a_wholly_owned_area_can_be_boosted()
    {
        game.ScrollToAndTap(areas[1].m_BtnBoost);
        Assert.True(game.Shows("Base_Tip_4"));

        game.ScrollToAndTap(areas[0].m_BtnBoost);
        game.WatchVideo();

        // Market 6 lies in the area refused above, so it must stay out.
        Assert.Equal([1, 2, 3, 4, 5], Markets.Where(market => market.Value.BoostTime > 14_000).Select(market => market.Key));
    }
}
