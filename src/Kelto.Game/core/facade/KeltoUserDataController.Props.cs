/*
 * Keeps two stores of timed props: running ones as remaining time per type, and unused ones as
 * counts per type and duration. Starting or ending a running prop recomputes the tools income rate
 * and then raises its event. Changing only the remaining time leaves the rate alone.
 */
using KeltoRoot;

namespace KeltoGameData;

public partial class KeltoUserDataController
{
    public event Action<TypeOfProp>? OnUseOutProp;
    public event Action<TypeOfProp>? OnAddNewNotUsedProp;
    public event Action? OnAddNewUsingProp;
    public event Action<TypeOfProp>? OnPropRemainTimeChange;

    private KeltoUserPropModel Props => Account.UserPropModel;

    public void AddUsingPropRemainTime(TypeOfProp propType, int useTime)
    {
        // A type already running is only extended: 300 left plus 600 gives 900, with no event and
        // no new rate.
        if (!Props.UsingProps.TryAdd(propType, useTime))
        {
            Props.UsingProps[propType] += useTime;
            return;
        }

        RefreshToolsIncomeRate();
        OnAddNewUsingProp?.Invoke();
    }

    public void ChangeUsingPropRemainTime(TypeOfProp propType, long remainTime)
    {
        if (!Props.UsingProps.ContainsKey(propType))
            return;

        Props.UsingProps[propType] = (int)remainTime;
        OnPropRemainTimeChange?.Invoke(propType);
    }

    public void RemoveUseOutProp(TypeOfProp propType)
    {
        // Remove is false for a type that isn't running, so a repeated call announces nothing.
        if (!Props.UsingProps.Remove(propType))
            return;

        RefreshToolsIncomeRate();
        OnUseOutProp?.Invoke(propType);
    }

    /// <summary>Adds to or takes from the stock of props that last <paramref name="usedTime"/> seconds.</summary>
    public void ChangeNotUsedPropCount(bool add, TypeOfProp propType, int usedTime, int ChangeNum)
    {
        Props.AllNoUsedProps.TryAdd(propType, []);
        var counts = Props.AllNoUsedProps[propType];
        counts[usedTime] = counts.GetValueOrDefault(usedTime) + (add ? ChangeNum : -ChangeNum);
        if (add)
        {
            OnAddNewNotUsedProp?.Invoke(propType);
            return;
        }

        // Taking 3 from 3 drops that duration, and the type goes with its last duration; taking
        // raises no event.
        if (counts[usedTime] <= 0)
            counts.Remove(usedTime);
        if (counts.Count == 0)
            Props.AllNoUsedProps.Remove(propType);
    }

    private void RefreshToolsIncomeRate()
    {
        Account.ToolsIncomeRate = KeltoPropsSystemController.Instance.GetBoostNum();
        ChangeIdleCash();
    }
}
