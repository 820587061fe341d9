/*
 * Checks how the tables are loaded, shared between runs and looked up. Tests of broken files and
 * odd look-ups swap one content file through HostWith and drive the data controller themselves,
 * while the others start a StateHost, which loads the tables and the save. Offered lists the
 * manager ids in the pools, so that hiring and market changes can be compared as plain sequences.
 */
namespace Kelto.Tests.Core;

public class TableLoadingTests
{
    private const string Factors = "tables/KeltoFactorConfig.json";

    private static KeltoGameDataController Data => KeltoGameDataController.Instance;

    [Theory]
    [InlineData(Factors, null, "missing")]
    [InlineData(Factors, """{ "FactorDataConfig": [{ "Index": 1 """, "damaged")]
    [InlineData(Factors, """{ "FactorDataConfig": [] }""", "damaged")]
    [InlineData(Factors, """{ "FactorDataConfig": [null] }""", "damaged")]
    [InlineData(Factors, """{ "FactorDataConfig": [{ "Fcator": 1 }] }""", "damaged")]
    [InlineData(Factors, """{ "RegionDataConfig": [{ "Index": 1 }] }""", "damaged")]
    [InlineData("tables/KeltoElevatorUpgradeConfig.json", """{ "Curve": { "Levels": 10 } }""", "damaged")]
    [InlineData("text/en/goods.json", """{ "Goods_Name_0": 5 }""", "damaged")]
    public void An_unusable_table_is_named_and_the_save_is_never_opened(string path, string? text, string fault)
    {
        // A null text stands for a file that does not exist, which gives the "missing" row.
        using var host = HostWith(path, text);
        // With game time stopped, the failure must still be reported within the short run below.
        Time.Scale = 0;
        TableException? failure = null;

        Data.Init(() => Assert.Fail("Loading went on."), onFailed: shown => failure = shown);
        host.Run(0.3);

        Assert.Equal($"{path} is {fault}", failure?.Detail);
        Assert.Contains($"one of its files is {fault}", failure!.Message);
        Assert.False(KeltoUserDataController.Instance.IsLoaded);
    }

    [Fact]
    public void Runs_share_the_level_rows_but_not_the_managers_that_play_changes()
    {
        using var host = new StateHost();
        var first = Data.GetGameData();
        // Changes an object of the first run; the flag must not show up in the second, although
        // the level rows are the very same objects in both.
        first.WorkerManManagerList[0].isSkillOn = true;

        host.Relaunch();

        var second = Data.GetGameData();
        Assert.Same(first.WorkerDataList[29], second.WorkerDataList[29]);
        Assert.Same(first.ElevatorDataList[0], second.ElevatorDataList[0]);
        Assert.False(second.WorkerManManagerList[0].isSkillOn);
    }

    [Fact]
    public void The_pools_offer_whoever_the_current_market_does_not_hold()
    {
        using var host = new StateHost();
        var player = KeltoUserDataController.Instance;
        var everyone = Offered();
        player.HireManager(ManagerType.Elevator, isFree: true);
        // Moves the hired manager to the station, so that the pools are tested against an assigned
        // manager as well as one merely hired.
        player.ChangeElevatorManager(true, PlayerState.Market.ManagerDataModel.HiredElevatorManagerData[0]);
        player.HireManager(ManagerType.Worker, isFree: true);
        var others = everyone.Except(PlayerState.Market.ManagerDataModel.All.Select(manager => manager.Id)).ToList();
        Assert.Equal(everyone.Count - 2, others.Count);

        StateHost.SwitchTo(2);
        // Market 2 holds nobody yet, so both managers hired in market 1 are on offer again.
        Assert.Equal(everyone, Offered());

        StateHost.SwitchTo(1);
        Assert.Equal(others, Offered());
    }

    [Fact]
    public void Look_ups_answer_for_what_is_not_in_the_tables()
    {
        // The repeated key shows that the last text wins. Its JSON value holds a backslash and an
        // n, which must come out as a real line break.
        using var host = HostWith("text/en/extra.json", """{ "Two": "old", "Two": "one\\ntwo" }""");
        Data.GetGameData().LoadData();

        Assert.Equal("one\ntwo", Data.GetLocalizationText("Two"));
        Assert.All(["Three", null], (string? key) => Assert.Equal("Unknown Localization key!", Data.GetLocalizationText(key)));
        Assert.Equal(("Europe", "Paris"), (KeltoMapNames.GetMapAreaName(1), KeltoMapNames.GetMapCityName(5)));
        // Market 20 is the last; beyond it the factor falls back to 1, while the full row look-up
        // gives null.
        Assert.Equal((Data.GetKeltoFactorData(20, 0)!.Factor, 1), (Data.GetFactorData(20), Data.GetFactorData(21)));
        Assert.Null(Data.GetKeltoFactorData(1, 6));
        Assert.Equal([6, 7, 8, 9, 10], Data.GetKeltoIdentifierDataList(1).Select(market => market.Index));
        Assert.Empty(Data.GetKeltoIdentifierDataList(4));
    }

    private static HeadlessHost HostWith(string path, string? text) =>
        new(configure: options => options with { Content = options.Content.With(path, text) });

    /// <summary>
    /// Joins the six pools in a fixed order, which the sequence comparisons depend on.
    /// </summary>
    private static List<int> Offered()
    {
        var tables = Data.GetGameData();
        KeltoManagerData[] offered =
        [
            .. tables.WorkerManManagerList, .. tables.WorkerWomanManagerList, .. tables.ElevatorManManagerList,
            .. tables.ElevatorWomanManagerList, .. tables.CustomerManManagerList, .. tables.CustomerWomanManagerList,
        ];
        return [.. offered.Select(manager => manager.Id)];
    }
}
