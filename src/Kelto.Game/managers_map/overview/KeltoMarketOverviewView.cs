/*
 * Collects the assigned managers when the overview opens and runs the button that starts their
 * skills. Each manager's skill change calls InitActiveBtn, which keeps the button in step. The
 * list is filled once in OnCreated, and OnDestroyed unsubscribes from the same managers, whose
 * data lives on after the screen.
 */
namespace KeltoView;

/// <summary>All stations with their managers in one list, and a button that starts every skill that is ready.</summary>
[View(KeltoViewPrefabName.KELTO_MARKETOVERVIEW)]
public sealed partial class KeltoMarketOverviewView : KeltoBasePopupUIView
{
    private List<KeltoManagerData> mManagers = [];

    public Action? AfterCloseMarketView { get; set; }

    /// <summary>
    /// One manager with a SkillEffectTime of 0 is enough to enable the button; with no managers at
    /// all, Exists is false and it stays off.
    /// </summary>
    public void InitActiveBtn() => m_BtnActiveAll.Interactable = mManagers.Exists(manager => manager.SkillEffectTime == 0);

    public void ActiveAllManager()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("dialog_overview", "action", "activate_all");
        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent("click_activate_all");
        // Managers whose SkillEffectTime is not 0 are called as well, so it is left to
        // StartSkillEffect what happens to them.
        mManagers.ForEach(manager => manager.StartSkillEffect(KeltoGameDataController.Instance));
    }

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        EventLogger.Instance.LogEvent("dialog_overview", "action", "use");
        SetUIName(KeltoViewPrefabName.KELTO_MARKETOVERVIEW);
        m_BtnActiveAll.Clicked += ActiveAllManager;

        var model = PlayerState.Market.ManagerDataModel;
        KeltoManagerData?[] slots =
            [model.AssignCustomerManagerData, model.AssignElevatorManagerData, .. model.AssignWorkerManagerDataList.Values];
        // Vacant stations are null in the slots, and OfType drops them, so the calls on each
        // manager need no null check.
        mManagers = [.. slots.OfType<KeltoManagerData>()];
        mManagers.ForEach(manager => manager.OnSkillEffectChange += InitActiveBtn);
        InitActiveBtn();
    }

    protected override void OnDestroyed() => mManagers.ForEach(manager => manager.OnSkillEffectChange -= InitActiveBtn);

    protected override void CloseAction()
    {
        AfterCloseMarketView?.Invoke();
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }
}
