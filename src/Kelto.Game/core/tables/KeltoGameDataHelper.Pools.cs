namespace KeltoGameData;

public partial class KeltoGameDataHelper
{
    private const int CustomerLooks = 5;

    /// <summary>The managers that the current market did not hold when the pools were last filled, by id.</summary>
    public OrderedDictionary<int, KeltoManagerData> OtherManagerDataList { get; } = [];

    public List<KeltoManagerData> CustomerManManagerList { get; } = [];
    public List<KeltoManagerData> CustomerWomanManagerList { get; } = [];
    public List<KeltoManagerData> ElevatorManManagerList { get; } = [];
    public List<KeltoManagerData> ElevatorWomanManagerList { get; } = [];
    public List<KeltoManagerData> WorkerManManagerList { get; } = [];
    public List<KeltoManagerData> WorkerWomanManagerList { get; } = [];

    /// <summary>The looks that no customer in the shop wears at the moment.</summary>
    public List<int> CustomerIndexList { get; private set; } = [];

    /// <summary>The looks of the last customers to come, newest last, which the next of a bus does not wear.</summary>
    public List<int> RecentCustomerLooks { get; } = [];

    public void Init()
    {
        CustomerIndexList = [.. Enumerable.Range(0, CustomerLooks)];
        RecentCustomerLooks.Clear();
        OtherManagerDataList.Clear();
        CustomerManManagerList.Clear();
        CustomerWomanManagerList.Clear();
        ElevatorManManagerList.Clear();
        ElevatorWomanManagerList.Clear();
        WorkerManManagerList.Clear();
        WorkerWomanManagerList.Clear();
    }

    /// <summary>Starts over after a market switch or a prestige; <see cref="InitManagerData"/> fills the pools.</summary>
    public void ReInit()
    {
        Init();
        LoadManagers();
    }

    /// <summary>Sorts the managers that the current market does not hold into the six pools.</summary>
    public void InitManagerData()
    {
        foreach (var manager in PlayerState.Market.ManagerDataModel.All)
            OtherManagerDataList.Remove(manager.Id);
        foreach (var manager in OtherManagerDataList.Values)
            PoolOf(manager)?.Add(manager);
    }

    private void LoadManagers()
    {
        foreach (var (id, row) in KeltoSODataHelper.GetManagerDataConfig())
            OtherManagerDataList[id] = new KeltoManagerData(row);
    }

    private List<KeltoManagerData>? PoolOf(KeltoManagerData manager)
    {
        var isMan = manager.Gender == ManagerGender.Man;
        return manager.MType switch
        {
            ManagerType.Worker => isMan ? WorkerManManagerList : WorkerWomanManagerList,
            ManagerType.Elevator => isMan ? ElevatorManManagerList : ElevatorWomanManagerList,
            ManagerType.Customer => isMan ? CustomerManManagerList : CustomerWomanManagerList,
            _ => null,
        };
    }
}
