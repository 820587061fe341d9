/*
 * Fills one manager row and turns its two buttons into changes of the player's data. Refresh
 * stores the manager and the state that the buttons act on, so it has to run before either is
 * clicked. The assign button sends the opposite of the current state to Assign, which picks the
 * player call by the manager's kind. The sell button opens the sell dialog and leaves a callback
 * there that removes the row after the sale.
 */
namespace KeltoView;

/// <summary>A manager on the hiring screen, at the station or waiting for one.</summary>
public sealed partial class KeltoManagerItem : ManagerSkillCard
{
    private bool mIsAssigned;
    private int mWorkerLayer = 1;

    protected override bool CanUseSkill => mIsAssigned;

    /// <summary>Puts a manager to work at a station of the manager's kind, or takes one off it.</summary>
    public static void Assign(KeltoManagerData manager, bool isAssign, int workerLayer)
    {
        var player = KeltoUserDataController.Instance;
        if (manager.MType == ManagerType.Worker)
            player.ChangeWorkerManager(isAssign, manager, workerLayer);
        else if (manager.MType == ManagerType.Elevator)
            player.ChangeElevatorManager(isAssign, manager);
        else
            player.ChangeCustomerManager(isAssign, manager);
    }

    public void Refresh(KeltoManagerData manager, bool isAssigned, int workerLayer, bool isInit)
    {
        // Floors count from 1, while the elevator and the shop pass -1; that value is ignored and
        // the earlier floor stays.
        if (workerLayer > 0)
            mWorkerLayer = workerLayer;
        Refresh(manager, isAssigned);
        // On opening, the card stays still; it bounces only for an assignment made while the
        // screen is up.
        if (isAssigned && !isInit)
            ShowAnim();
    }

    public void Refresh(KeltoManagerData manager, bool isAssigned)
    {
        mIsAssigned = isAssigned;
        Follow(manager, isAnimated: isAssigned);
        m_BtnAssigned.Tone = isAssigned ? Tone.Blue : Tone.Green;
        m_BtnAssigned.Icon.Sprite = LoadSprite(isAssigned ? "kt_manager_unassign_bg" : "kt_manager_assign_bg");
        m_BtnAssigned.Caption.Text = Kit.Localize(isAssigned ? "Manager_Unassign" : "Manager_Assign");
        m_BtnAssigned.SetListener(ToggleAssignment);
        // A manager at work has to be taken off the station before the sell button appears.
        m_BtnDelete.Node.IsActive = !isAssigned;
        m_BtnDelete.SetListener(OfferSale);
    }

    // In real time: the tutorial's hires happen while the game is frozen.
    public void ShowAnim() => Tween.Sequence(this).InRealTime().Append(Node.ScaleTo(1.05f, 0.2)).Append(Node.ScaleTo(1, 0.2));

    private void ToggleAssignment()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        // mIsAssigned is not flipped here; it changes when Refresh runs again with the new state.
        Assign(mCurrentManagerData!, !mIsAssigned, mWorkerLayer);
    }

    private void OfferSale()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        EventLogger.Instance.LogEvent("dialog_manager", "action", "sell");
        var dialog = KeltoWindowManager.ShowGamePopupView(KeltoViewPrefabName.KELTO_MANAGERSELLVIEW)!.Get<KeltoManagerSellView>();
        dialog.Refresh(mCurrentManagerData!);
        dialog.OnSell = refund =>
        {
            // The row goes at once, while the tip needs the hiring screen and is skipped if that
            // has closed in the meantime.
            Node.Destroy();
            if (KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MANAGERVIEW) is { } view)
                KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_9") + NumberUnit.MinifyFormat(refund), view);
        };
    }
}
