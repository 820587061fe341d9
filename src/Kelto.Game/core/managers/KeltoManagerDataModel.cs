/*
 * Holds one market's managers, how many were hired for each station type, and the bulk steps on
 * their skill timers. Load fills the floor slots, after which InitAllManagerSkillEffect applies
 * the time away and starts the timers on a host component. GetHired, GetAssigned, HireCount and
 * SetAssigned choose the field for a station type, and treat a type that is neither Worker nor
 * Elevator as the shop.
 */
using static KeltoConstKey.KeltoUserDataKey;

namespace KeltoModel;

/// <summary>A market's managers. Each is in exactly one place: waiting in a hired list, or assigned to a station.</summary>
public sealed class KeltoManagerDataModel(int index) : KeltoMainData(index)
{
    private const int FloorSlots = 30;

    // The waiting managers, highest level first.
    public List<KeltoManagerData> HiredCustomerManagerData = [];
    public List<KeltoManagerData> HiredElevatorManagerData = [];
    public List<KeltoManagerData> HiredWorkerManagerData = [];

    public KeltoManagerData? AssignCustomerManagerData;
    public KeltoManagerData? AssignElevatorManagerData;

    /// <summary>By floor index, with an entry for every floor whether bought or not.</summary>
    public Dictionary<int, KeltoManagerData?> AssignWorkerManagerDataList = [];

    // Hires ever made. A sale does not lower them, so prices only rise.
    public int HiredCustomerManagerNum;
    public int HiredElevatorManagerNum;
    public int HiredWorkerManagerNum;

    /// <summary>Every manager of the market: the waiting ones, then the assigned ones.</summary>
    public IEnumerable<KeltoManagerData> All =>
        HiredCustomerManagerData.Concat(HiredElevatorManagerData).Concat(HiredWorkerManagerData)
            .Append(AssignCustomerManagerData).Append(AssignElevatorManagerData).Concat(AssignWorkerManagerDataList.Values)
            .OfType<KeltoManagerData>();

    /// <summary>
    /// Returns the live list, not a copy, so a caller's change to it changes the market's data.
    /// </summary>
    public List<KeltoManagerData> GetHired(ManagerType type) => type switch
    {
        ManagerType.Worker => HiredWorkerManagerData,
        ManagerType.Elevator => HiredElevatorManagerData,
        _ => HiredCustomerManagerData,
    };

    /// <summary>The manager of a station. The layer, counted from 1, matters only for floors.</summary>
    public KeltoManagerData? GetAssigned(ManagerType type, int layer = 1) => type switch
    {
        ManagerType.Worker => AssignWorkerManagerDataList[layer - 1],
        ManagerType.Elevator => AssignElevatorManagerData,
        _ => AssignCustomerManagerData,
    };

    /// <summary>
    /// Time can carry a skill across phases: 20 active seconds with a cooldown of 100, after 50
    /// away, become -70, which is 70 seconds of cooldown left.
    /// </summary>
    public void ChangeAllManagerSkillEffectTime(int seconds)
    {
        foreach (var manager in All)
            manager.ChangeEffectTime(seconds);
    }

    public void InitAllManagerSkillEffect(Component host)
    {
        var away = KeltoOfflineTimeController.Instance.CurentIndexOfflineTime;
        // Comes before the timers start, because the sign of the remaining time decides which
        // phase each manager resumes.
        ChangeAllManagerSkillEffectTime(KeltoOfflineTimeController.Seconds(away));
        foreach (var manager in All)
            manager.InitSkillEffect(host);
    }

    /// <summary>
    /// Stops the tickers only; the remaining seconds stay, so InitAllManagerSkillEffect can resume
    /// from them.
    /// </summary>
    public void StopAllManagerSkillCorutine()
    {
        foreach (var manager in All)
            manager.StopCoroutine();
    }

    public override void Load()
    {
        base.Load();
        // Adds only missing floors, keeping loaded managers. GetAssigned indexes the dictionary
        // directly and would throw on an absent key.
        for (var floor = 0; floor < FloorSlots; floor++)
            AssignWorkerManagerDataList.TryAdd(floor, null);
    }

    public override void Prestige()
    {
        // Done first, while All still reaches these managers; a timer of a dropped manager could
        // no longer be stopped from here.
        StopAllManagerSkillCorutine();
        base.Prestige();
    }

    /// <summary>
    /// Returned by reference, so that an increment by the caller lands in the saved field.
    /// </summary>
    internal ref int HireCount(ManagerType type) =>
        ref type == ManagerType.Worker ? ref HiredWorkerManagerNum
        : ref type == ManagerType.Elevator ? ref HiredElevatorManagerNum
        : ref HiredCustomerManagerNum;

    /// <summary>
    /// Overwrites the station only: the caller moves managers in and out of the hired lists. Layer
    /// 3 is key 2, and null empties the station.
    /// </summary>
    internal void SetAssigned(ManagerType type, int layer, KeltoManagerData? manager)
    {
        if (type == ManagerType.Worker)
            AssignWorkerManagerDataList[layer - 1] = manager;
        else if (type == ManagerType.Elevator)
            AssignElevatorManagerData = manager;
        else
            AssignCustomerManagerData = manager;
    }

    protected override void Bind(SaveSlots slots)
    {
        slots.Bind(KELTO_USERDATA_KEY_CUSTOMERMANAGERDATA, ref HiredCustomerManagerData, []);
        slots.Bind(KELTO_USERDATA_KEY_ELEVATORMANAGERDATA, ref HiredElevatorManagerData, []);
        slots.Bind(KELTO_USERDATA_KEY_WORKERMANAGERDATA, ref HiredWorkerManagerData, []);
        slots.Bind(KELTO_USERDATA_KEY_CUSTOMERMANAGER, ref AssignCustomerManagerData, null);
        slots.Bind(KELTO_USERDATA_KEY_ELEVATORMANAGER, ref AssignElevatorManagerData, null);
        slots.Bind(KELTO_USERDATA_KEY_WORKERMANAGER, ref AssignWorkerManagerDataList, []);
        // Saved apart from the lists, whose lengths do not tell how many hires were made.
        slots.Bind(KELTO_USERDATA_KEY_HIRED_CUSTOMERMANAGER_NUM, ref HiredCustomerManagerNum, 0);
        slots.Bind(KELTO_USERDATA_KEY_HIRED_ELEVATORMANAGER_NUM, ref HiredElevatorManagerNum, 0);
        slots.Bind(KELTO_USERDATA_KEY_HIRED_WORKERMANAGER_NUM, ref HiredWorkerManagerNum, 0);
    }
}
