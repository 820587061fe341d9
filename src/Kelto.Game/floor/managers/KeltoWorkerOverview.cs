/*
 * Adds up what the bought floors produce, pairing entry 0 of the list with the manager of layer 1,
 * because managers count floors from 1.
 */
namespace KeltoView;

/// <summary>The floors' section of the overview.</summary>
public sealed class KeltoWorkerOverview() : StationOverview(ManagerType.Worker, "Overview_Floors")
{
    private readonly List<KeltoWorkerData> mWorkerDataList = PlayerState.Market.WorkerDataModle.WorkerDataList;

    protected override int Stations => mWorkerDataList.Count;

    protected override double Total =>
        mWorkerDataList.Select((level, floor) => level.GetTotalCreater(ManagerOf(floor + 1))).Sum();
}
