using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>A balance in the top bar, which leads to its row of the store once the tutorial has shown the store.</summary>
public abstract class StoreCounterView : Component
{
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    /// <summary>The player's news that the balance has changed.</summary>
    protected abstract event Action BalanceChanged;

    protected abstract void Refresh();

    /// <summary>Makes the counter a way into the store.</summary>
    protected abstract void LeadToStore();

    /// <summary>Scrolls the store to the row that sells this balance.</summary>
    protected abstract Action StoreRow(KeltoStoreView store);

    protected override void OnCreated()
    {
        Listen(() => BalanceChanged += Refresh, () => BalanceChanged -= Refresh);
        Refresh();
        if (Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO))
            StoreShown();
        else
            Listen(() => Guide.OnSecondWorkLayerFinishWork += StoreShown, () => Guide.OnSecondWorkLayerFinishWork -= StoreShown);
    }

    protected void OpenStore()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoStoreView.OpenAt(StoreRow);
    }

    private void StoreShown()
    {
        Guide.OnSecondWorkLayerFinishWork -= StoreShown;
        LeadToStore();
    }
}
