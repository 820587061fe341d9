/*
 * Moves managers between the hiring pools, the hired list and the stations, and raises events that
 * let listeners follow by list index. Hiring draws from a pool into the hired list; assigning
 * takes a manager out of that list and sends back the one replaced; selling removes a waiting
 * manager for a refund. The worker, elevator and customer changes share ChangeManager, then
 * announce the indexes and recalculate idle cash.
 */
namespace KeltoGameData;

public partial class KeltoUserDataController
{
    private const int NoIndex = -1;

    /// <summary>Gives the newcomer's index in the hired list.</summary>
    public event Action<int>? OnHireManager;

    public event Action<ManagerType>? OnManagerHired;
    public event Action? OnManagerSkillUsed;

    /// <summary>Gives the id of the manager sold.</summary>
    public event Action<int>? OnDeleteManager;

    /// <summary>Gives the layer, then the indexes at which a manager entered and one left the hired list, or -1.</summary>
    public event Action<int, int, int>? OnWorkerManagerChanged;

    /// <summary>Gives the indexes at which a manager entered and one left the hired list, or -1.</summary>
    public event Action<int, int>? OnElevatorManagerChanged;

    /// <inheritdoc cref="OnElevatorManagerChanged"/>
    public event Action<int, int>? OnCustomerManagerChanged;

    private KeltoManagerDataModel Managers => Market.ManagerDataModel;

    /// <summary>False once everyone of the type has been hired; <see cref="HireManager"/> then does nothing.</summary>
    public bool HasManagerToHire(ManagerType managerType)
    {
        var (men, women) = Pools(managerType);
        return men.Count + women.Count > 0 && KeltoGameDataCalculater.HasManagerCost(managerType);
    }

    public void HireManager(ManagerType managerType, bool isFree)
    {
        // This must come before the draw: with both pools empty, FindManagerData would index an
        // empty list and throw.
        if (!HasManagerToHire(managerType))
            return;

        // The price is worked out before the draw raises the hire count. It is also stored as
        // buyCost, so a manager hired for free refunds 0.
        var price = isFree ? 0 : KeltoGameDataCalculater.CalculateManagerCost(managerType);
        var index = DrawManager(managerType, price);
        ChangeCash(false, price);
        OnHireManager?.Invoke(index);
        OnManagerHired?.Invoke(managerType);
    }

    /// <summary>Moves a manager from one of the two pools into the hired list, and returns the place there.</summary>
    public int AddManagerToList(
        double cost,
        int index,
        List<KeltoManagerData> AddManagerList,
        List<KeltoManagerData> ManManagerList,
        List<KeltoManagerData> WomanManagerList)
    {
        var (drawn, other) = Dice.Range(0, 2) == 0 ? (ManManagerList, WomanManagerList) : (WomanManagerList, ManManagerList);
        // The random choice only sets a preference; the other pool steps in when the drawn one is
        // empty.
        var pool = drawn.Count > 0 ? drawn : other;
        var manager = FindManagerData(index, pool);
        pool.Remove(manager);
        manager.buyCost = cost;
        return KeltoGameDataCalculater.AddToManagerList(AddManagerList, manager);
    }

    /// <summary>
    /// The index counts from 0 and order from 1, so index 2 looks for order 3. If that manager is
    /// not in this pool, a random one is taken, which needs a list that is not empty.
    /// </summary>
    public KeltoManagerData FindManagerData(int index, List<KeltoManagerData> ManagerList) =>
        ManagerList.Find(manager => manager.order == index + 1) ?? ManagerList[Dice.Range(0, ManagerList.Count)];

    /// <summary>Sells a waiting manager and returns the refund.</summary>
    public double DeleteManager(KeltoManagerData manangerData, bool isHalf)
    {
        var refund = isHalf ? manangerData.buyCost / 2 : manangerData.buyCost;
        // The refund passes through ChangeCash as added cash, so it also counts towards the
        // current market's earnings.
        ChangeCash(true, refund);
        manangerData.StopAllCoroutine();
        Managers.GetHired(manangerData.MType).Remove(manangerData);
        OnDeleteManager?.Invoke(manangerData.Id);
        return refund;
    }

    public void ChangeWorkerManager(bool isAssign, KeltoManagerData manangerData, int layer)
    {
        var (inserted, removed) = ChangeManager(ManagerType.Worker, "business", isAssign, manangerData, layer);
        OnWorkerManagerChanged?.Invoke(layer, inserted, removed);
        ChangeIdleCash();
    }

    public void ChangeElevatorManager(bool isAssign, KeltoManagerData manangerData)
    {
        var (inserted, removed) = ChangeManager(ManagerType.Elevator, "elevator", isAssign, manangerData);
        OnElevatorManagerChanged?.Invoke(inserted, removed);
        ChangeIdleCash();
    }

    public void ChangeCustomerManager(bool isAssign, KeltoManagerData manangerData)
    {
        var (inserted, removed) = ChangeManager(ManagerType.Customer, "sales", isAssign, manangerData);
        OnCustomerManagerChanged?.Invoke(inserted, removed);
        ChangeIdleCash();
    }

    public void ManagerSkillUsed() => OnManagerSkillUsed?.Invoke();

    internal int DrawManager(ManagerType type, double price)
    {
        var (men, women) = Pools(type);
        // HireCount returns a reference, so the increment raises the stored count while the old
        // value is passed on: a count of 0 looks for order 1 and becomes 1.
        return AddManagerToList(price, Managers.HireCount(type)++, Managers.GetHired(type), men, women);
    }

    private static (List<KeltoManagerData> Men, List<KeltoManagerData> Women) Pools(ManagerType type)
    {
        var tables = PlayerState.Tables;
        return type switch
        {
            ManagerType.Worker => (tables.WorkerManManagerList, tables.WorkerWomanManagerList),
            ManagerType.Elevator => (tables.ElevatorManManagerList, tables.ElevatorWomanManagerList),
            _ => (tables.CustomerManManagerList, tables.CustomerWomanManagerList),
        };
    }

    /// <summary>
    /// Returns where a manager entered and where one left the hired list. Assigning the manager at
    /// index 2 to an empty station gives (-1, 2); sending one back to index 0 gives (0, -1).
    /// </summary>
    private (int Inserted, int Removed) ChangeManager(
        ManagerType type, string trackedAs, bool isAssign, KeltoManagerData manager, int layer = 1)
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackAssignManager(trackedAs, isAssign);
        var hired = Managers.GetHired(type);
        if (!isAssign)
        {
            var inserted = SendBack(manager, hired);
            Managers.SetAssigned(type, layer, null);
            return (inserted, NoIndex);
        }

        // Read before the station is overwritten, or the manager being replaced would be lost.
        var previous = Managers.GetAssigned(type, layer);
        Managers.SetAssigned(type, layer, manager);
        // The index is taken before the removal, and the replaced manager is inserted after it.
        // Removed therefore refers to the old list and Inserted to the list without the assigned
        // manager, so a listener mirroring the list must remove first and insert second.
        var removed = hired.IndexOf(manager);
        hired.Remove(manager);
        return (previous is null ? NoIndex : SendBack(previous, hired), removed);
    }

    private static int SendBack(KeltoManagerData manager, List<KeltoManagerData> hired)
    {
        var index = KeltoGameDataCalculater.AddToManagerList(hired, manager);

        // The station must hear that the skill has ended before it stops listening.
        manager.StopSkillEffect();
        manager.ClearEvent();
        return index;
    }
}
