/*
 * Shows a prop with a use button and leaves the use itself to its opener through OnClickUse. Build
 * creates the controls that Init fills and wires, so Init needs the built tree. OnClickUse is read
 * at the time of the tap and may therefore be set after Init. While the tutorial step is under
 * way, Init also moves the guide on to the button.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>Asks before a prop from the inventory is used.</summary>
[View(Path)]
public sealed class KeltoConfirmUseView() : ItemDialog(Path)
{
    public const string Path = KeltoViewPrefabName.KELTO_CONFIRMUSEVIEW;

    private const string TutorialStep = KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_TWO_USEPROP;

    internal KitButton m_UseBtn = null!;
    private Image m_PropTxtImg = null!;

    /// <summary>Must close the dialog.</summary>
    public Action? OnClickUse { get; set; }

    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    public void Init(TypeOfProp type, string text, Sprite? icon)
    {
        Describe(text, icon);
        m_PropTxtImg.Sprite = KeltoPropsSystemController.Instance.GetGamePropIcon(type);
        if (type == TypeOfProp.InstantCash)
            m_TxtTitle.Text = Kit.Localize("View_Static_Confirm_Use_Tip4");
        m_UseBtn.SetListener(() =>
        {
            PlayClick();
            OnClickUse?.Invoke();
        });

        if (!Guide.IsUnderWay(TutorialStep))
            return;
        Guide.BuyFisrtIncomeTool_Next(showArea: null, m_UseBtn.Node);
        EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_USE_BOOST);
        EventLogger.Instance.OnStartGameLevel(EventLoggerId.GUIDE_CONFIRM_USE);
        // Joins the listener set above, so that one tap both uses the prop and ends the step.
        m_UseBtn.Clicked += EndTutorialStep;
    }

    protected override Node Build() => Dialog("Props_Confirm_Title",
        Kit.Button(Tone.Green, Kit.Row(14,
            new Image().Sized(76).As(out m_PropTxtImg),
            Kit.Text("View_Static_Confirm_Use_Tip3", TextStyles.Title))).Sized(460, 130).As(out m_UseBtn));

    private void EndTutorialStep()
    {
        PlayClick();
        Guide.GuideStepOver(TutorialStep);
        EventLogger.Instance.OnFinishGameLevel(EventLoggerId.GUIDE_CONFIRM_USE);
        // Takes itself off, so a further tap does not finish the guide level again.
        m_UseBtn.Clicked -= EndTutorialStep;
    }
}
