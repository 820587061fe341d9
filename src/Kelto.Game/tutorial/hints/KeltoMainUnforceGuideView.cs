namespace KeltoView;

/// <summary>Watches for an idle player: asks the stations for one hint, and takes all hints away at the next touch.</summary>
[View(KeltoViewPrefabName.KELTO_MAIN_UNFORCE_GUIDEVIEW)]
public sealed class KeltoMainUnforceGuideView : MonoSingleton<KeltoMainUnforceGuideView>
{
    private const double IdleSeconds = 8;

    private bool mIsForceGuiding;
    private bool mIsUnforceGuideShow;
    private int mTouchCount;
    private double lastTouchTime = -1;

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    protected override void OnCreated() => Listen(() => Guide.OnGuiding += OnGuiding, () => Guide.OnGuiding -= OnGuiding);

    protected override void OnStarted() => lastTouchTime = Time.Real;

    protected override void OnUpdate()
    {
        if (mTouchCount == 0 && Input.TouchCount > 0)
        {
            Guide.DismissUnforceGuide(false);
            mIsUnforceGuideShow = false;
        }
        else if (mTouchCount == 1 && Input.TouchCount == 0)
        {
            lastTouchTime = Time.Real;
        }

        mTouchCount = Input.TouchCount;
        // A step that leaves the market where it is, as the quest's or a tab's, guides as much as one that scrolls it: a
        // hint would come up under its veil, an arrow beside the one the step shows.
        if (mTouchCount > 0 || Time.Real - lastTouchTime < IdleSeconds || mIsForceGuiding || Guide.IsGuiding
            || mIsUnforceGuideShow)
        {
            return;
        }

        mIsUnforceGuideShow = Guide.ShowCustomerGuide();
        lastTouchTime = Time.Real;
    }

    private void OnGuiding(bool isGuiding, float offset) => mIsForceGuiding = isGuiding;
}
