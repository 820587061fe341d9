namespace KeltoView;

/// <summary>
/// What a floor, the elevator and the shop have in common: a work button, a hint, and their part in the tutorial.
/// </summary>
public abstract class StationView : Component
{
    protected internal Button m_WorkingBtn = null!;
    protected internal KeltoUnforceGuideView m_Guide = null!;
    protected KeltoGuideBase? m_GuideIcon;

    protected static KeltoUserDataController User => KeltoUserDataController.Instance;

    protected static KeltoGuideEventController Tutorial => KeltoGuideEventController.Instance;

    protected static void ReportTap(string station)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("main_scene", "click", station);
    }

    /// <summary>What the tapping hand points at: the work button, or the one who works there.</summary>
    protected virtual Node GuideContainer => m_WorkingBtn.Node;

    /// <summary>Puts the tapping hand on the station's work.</summary>
    protected void ShowGuideIcon(string key, bool hasManager)
    {
        var container = GuideContainer;
        m_GuideIcon = AssetUtils.GetPrefabView(KeltoViewPrefabName.KELTO_GUIDEVIEW_GUIDEICON)!.Instantiate(container)
            .Get<KeltoGuideBase>();
        m_GuideIcon.Init(key, container, isOnce: false, offset: new(46, -47.5f), rotation: 0);
        m_GuideIcon.Node.IsActive = !hasManager;
    }

    protected void CompleteGuideIcon()
    {
        m_GuideIcon?.SetComplete();
        m_GuideIcon = null;
    }
}
