/*
 * Wipes the research for a fixed diamond price once the player confirms. Confirm checks the
 * balance; Reset then notes the points spent, charges, resets, sends the refunds flying to the
 * tree's counters and raises OnResetFinished. The popup closes either way.
 */
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>Unlearns all research for diamonds, and gives back every point spent on it.</summary>
[View(KELTO_SKILLPOINTRESETVIEW)]
public sealed partial class KeltoSkillPointResetView : KeltoBasePopupUIView
{
    public const int RESET_COST = 400;

    /// <summary>
    /// Limits the icons, not the refund: 35 points fly as 20 icons and still count up by 35.
    /// </summary>
    private const int MostIcons = 20;

    public event Action? OnResetFinished;

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KELTO_SKILLPOINTRESETVIEW);
        m_BtnCancel.Clicked += CloseView;
        m_BtnConfirm.Clicked += Confirm;
        m_BtnConfirm.KeepPayable(() => PlayerState.Account.SuperCash >= RESET_COST);
    }

    protected override void CloseAction() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);

    private void Confirm()
    {
        if (PlayerState.Account.SuperCash < RESET_COST)
            KeltoWindowManager.ShowPopupView(KELTO_NODIAMONDVIEW);
        else
            Reset();
        CloseView();
    }

    private void Reset()
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackBaseEvent(VexEventLoggerId.SKILL_REFRESH);
        // ToList takes the counts now; left lazy, the query would read them after the reset.
        var refunds = PlayerState.Account.SkillPointModel.UsedSkillPointCount.Where(tab => tab.Value > 0).ToList();
        KeltoUserDataController.Instance.ChangeSuperCash(false, RESET_COST);
        KeltoUserDataController.Instance.DoResetSkillPoint();

        foreach (var (tab, used) in refunds)
        {
            // The balance already holds the refund, so it is taken off again: 12 points with 9
            // refunded start at 3.
            var before = KeltoSkillTreeHelper.AvailablePoints(tab) - used;
            KeltoSkillTreeView.Current?.TitleItems[tab].FlyIn(m_BtnConfirm, before, used, icons: Math.Min(used, MostIcons));
        }

        OnResetFinished?.Invoke();
    }
}
