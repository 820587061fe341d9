/*
 * Walks through the delivery packs in a routine that pays one, shows its popup and waits for that
 * to finish before the next. The caller's afterFinish runs once at the end, even if nothing was
 * paid.
 */
namespace KeltoController;

/// <summary>Pays the day's diamonds of every running delivery pack, one popup after another, and drops the ended packs.</summary>
public sealed class KeltoDeliveryManager : MonoSingleton<KeltoDeliveryManager>
{
    private static Dictionary<string, KeltoStoreDelivery> Packs => PlayerState.Account.StoreIapModel.StoreDeliveries;

    /// <summary>
    /// Also true when the stored packs have ended or not yet started.
    /// </summary>
    public bool CheckToShowDelivery() => Packs.Count > 0;

    public void ShowDelivery(long curTime, Action? afterFinish) => StartRoutine(Deliver(curTime, afterFinish));

    private static IEnumerator<Wait> Deliver(long curTime, Action? afterFinish)
    {
        // The copy lets the loop remove packs, and wait over many frames, without disturbing the
        // enumeration.
        foreach (var (key, pack) in Packs.Where(entry => entry.Value.DeliveryStartTime <= curTime).ToArray())
        {
            if (pack.DeliveryEndTime < curTime)
            {
                Packs.Remove(key);
                continue;
            }

            // The balance is read before the payment because the popup is given the old one.
            var (before, hasArrived) = (PlayerState.Account.SuperCash, false);
            KeltoUserDataController.Instance.ChangeSuperCash(true, pack.RewardEachDay);
            KeltoRewardViewController.ShowDeliveryRewardView(pack, before, () => hasArrived = true);
            while (!hasArrived)
                yield return Wait.NextFrame;
        }

        afterFinish?.Invoke();
    }
}
