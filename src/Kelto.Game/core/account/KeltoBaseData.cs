using System.Text.Json.Serialization;

namespace KeltoModel;

/// <summary>
/// What the account keeps of an owned market, across prestiges. While the game is open it counts the market's video boost
/// down and, unless the market is on screen, gathers its idle cash. Both run in real time.
/// </summary>
public sealed class KeltoBaseData
{
    public int Index = 1;
    public int AreaIndex;
    public int PrestigeLevel;
    public int Factor = 1;
    public double mIdleCash;

    /// <summary>Idle cash waiting to be collected, before any multiplier.</summary>
    public double HasIdleCash;

    /// <summary>What multipliers added to the waiting idle cash.</summary>
    public double HasBoostIdleCash;

    public long BoostTime;

    /// <summary>When the market was last left, by a switch, a pause or a quit; 0 until then.</summary>
    public long OfflineStartTime;

    /// <summary>The seconds over which the waiting idle cash was gathered.</summary>
    public long OfflineTime;

    private readonly Ticker idleCashTicker = new(realTime: true);
    private readonly Ticker boostTicker = new(realTime: true);

    public event Action? OnIdleCashCoroutineAction;

    /// <summary>Reports the seconds of boost left, every second and with 0 at the end.</summary>
    public event Action<long>? OnBoostCoroutineAction;

    /// <summary>Idle cash per second. Reading includes the store's idle-cash offer; writing does not.</summary>
    [JsonIgnore]
    public double IdleCash
    {
        get => mIdleCash * KeltoBuffDataController.Instance.GetIapIdleCashFactor();
        set => mIdleCash = value;
    }

    public double StoreIdleCash => HasIdleCash + HasBoostIdleCash;

    public void StartRunIdleCash(Component host)
    {
        if (!idleCashTicker.IsRunning && OfflineStartTime > 0)
            idleCashTicker.Start(host, RunIdleCash);
        OnIdleCashCoroutineAction?.Invoke();
    }

    public void StopRunIdleCash() => idleCashTicker.Stop();

    public void StartBoost(Component host)
    {
        if (!boostTicker.IsRunning)
            boostTicker.Start(host, () => ChangeBoostTime(1));
        ReportBoost();
    }

    public void StopBoost() => boostTicker.Stop();

    public void StopAllCoroutine() => StopBoost();

    public void ChangeBoostTime(int seconds)
    {
        BoostTime = Math.Max(BoostTime - seconds, 0);
        ReportBoost();
    }

    public void OnBoostOver()
    {
        StopBoost();
        OnBoostCoroutineAction?.Invoke(BoostTime);
        KeltoUserDataController.Instance.OnADBoostOver(Index);
    }

    private void ReportBoost()
    {
        if (BoostTime > 0)
            OnBoostCoroutineAction?.Invoke(BoostTime);
        else
            OnBoostOver();
    }

    private void RunIdleCash()
    {
        HasIdleCash += IdleCash;
        HasBoostIdleCash += IdleCash * (KeltoBuffDataController.Instance.GetAllIdleCashFactor(Index) - 1);
        OfflineTime++;
        OnIdleCashCoroutineAction?.Invoke();
    }
}
