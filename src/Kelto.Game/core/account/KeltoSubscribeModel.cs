/*
 * Keeps one saved flag. Assigning it stores the value, then updates the idle cash, and raises the
 * event last; loading binds the field directly and so triggers neither.
 */
using static KeltoConstKey.KeltoUserCommanDataKey;

namespace KeltoModel;

/// <summary>Whether the player is a subscriber.</summary>
public sealed class KeltoSubscribeModel : KeltoSaveableData
{
    private bool mIsSubscription;

    public KeltoSubscribeModel() => Load();

    public event Action? OnChangeSubscriptionState;

    public bool IsSubscription
    {
        get => mIsSubscription;
        set
        {
            mIsSubscription = value;
            KeltoUserDataController.Instance.ChangeIdleCash();
            OnChangeSubscriptionState?.Invoke();
        }
    }

    protected override void Bind(SaveSlots slots) => slots.Bind(KELTO_USERDATA_KEY_IS_SUBSCRIPTION, ref mIsSubscription, false);
}
