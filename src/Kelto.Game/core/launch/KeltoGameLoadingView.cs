namespace KeltoView;

/// <summary>The small overlay that blocks the game during a short wait, with dots that show it is still alive.</summary>
public sealed partial class KeltoGameLoadingView : Component
{
    private const int MostDots = 3;
    private const double DotInterval = 0.5;

    private int mPointNum;

    protected override void OnCreated() => StartRoutine(CoroutineUtil.LoopActionRealTime(-1, DotInterval, ShowNextDots, true));

    private void ShowNextDots()
    {
        m_TxtTip.Text = KeltoGameDataController.Instance.GetLocalizationText("Base_Loading") + new string('.', mPointNum + 1);
        mPointNum = (mPointNum + 1) % MostDots;
    }
}
