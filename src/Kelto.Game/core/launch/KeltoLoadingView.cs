namespace KeltoView;

/// <summary>The loading screen. It starts the game's parts in order, and covers a market switch or a prestige.</summary>
public sealed partial class KeltoLoadingView : MonoSingleton<KeltoLoadingView>
{
    private const float Finished = 0.99f;

    /// <summary>True from the moment the game screen has first been built.</summary>
    public bool FinishInit { get; private set; }

    public bool IsShowing => m_ContainerObj.IsActive;

    private float Progress
    {
        get;
        set
        {
            field = value;
            m_ProgressTra.Fill = value;
            m_TxtProgress.Text = $"{(int)(value * 100)}%";
        }
    }

    /// <summary>Brings the screen back before a market is torn down.</summary>
    public void ShowLoadingView()
    {
        Progress = 0;
        m_ContainerObj.IsActive = true;
        UpdateLoadingProgress(0.4f, 5, false);
    }

    /// <summary>Builds the game screen behind the loading screen, which goes away when its bar is full.</summary>
    public void LoadingGameView(Action? afterLoaded)
    {
        UpdateLoadingProgress(1, 2, true);
        KeltoWindowManager.Init();
        KeltoGameWindowController.Instance.InitGameView();
        KeltoWindowManager.ShowGameUiView(KeltoViewPrefabName.KELTO_MAINVIEW);
        KeltoWindowManager.ShowGameUiBottomView(KeltoViewPrefabName.KELTO_MAINBOTTOMVIEW);
        KeltoGuideEventController.Instance.ShowUnforceGuide();
        KeltoGuideEventController.Instance.ShowForceGuide();
        KeltoWindowManager.ShowLoadingView(KeltoViewPrefabName.KELTO_SCREEN_WAVEVIEW);
        afterLoaded?.Invoke();
    }

    /// <param name="isUpdate">Whether the bar also moves while the time scale is 0.</param>
    public void UpdateLoadingProgress(float target, float moveTime, bool isUpdate)
    {
        this.KillTweens();
        var tween = Tween.Number(this, Progress, target, moveTime, value => Progress = (float)value).Eased(Ease.Linear);
        if (isUpdate)
            tween.InRealTime();
        if (target > Finished)
            tween.OnComplete(() => m_ContainerObj.IsActive = false);
    }

    /// <summary>The smallest size in the design's proportions that covers the rect.</summary>
    private static Vector2 Covering(Vector2 rect) => Screen.Size * Math.Max(rect.X / Screen.Width, rect.Y / Screen.Height);

    private void SetLaunchBgSize() => m_LoadingView.Size = Covering(Node.Size);

    private void ShowFailure(TableException failure)
    {
        this.KillTweens();
        m_ProgressTra.Node.IsActive = false;
        m_FailureObj.IsActive = true;
        m_TxtFailure.Text = failure.Message;
        m_TxtFailureDetail.Text = failure.Detail;
    }
}
