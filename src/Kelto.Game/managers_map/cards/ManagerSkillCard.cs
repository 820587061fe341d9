/*
 * Keeps a manager's card in step with the skill's timer, which arrives as one signed number of
 * seconds: 0 when ready, above 0 while the skill works, below 0 while it cools down. A subclass
 * builds its card with LiveCard and then calls Follow, which subscribes to the manager and draws
 * the first state. Each later tick redraws the card through OnSkillCoroutineAction.
 */
namespace KeltoView;

/// <summary>A manager's card that follows the skill's timer, and starts the skill when its icon is tapped.</summary>
public abstract class ManagerSkillCard : KeltoManagerBaseItem
{
    /// <summary>
    /// LiveCard sets this and the bar, so Follow fails on a card that was built without it.
    /// </summary>
    internal Button m_BtnSkill = null!;
    internal ProgressBar m_ImageProgress = null!;

    /// <summary>Only a manager who runs a station can use the skill.</summary>
    protected abstract bool CanUseSkill { get; }

    protected void Follow(KeltoManagerData manager, bool isAnimated)
    {
        // Must come before ShowCard replaces mCurrentManagerData, or the previous manager would go
        // on driving this card with his own timer.
        mCurrentManagerData?.OnSkillCoroutineAction -= OnSkillCoroutineAction;
        manager.OnSkillCoroutineAction += OnSkillCoroutineAction;
        ShowCard(manager, isAnimated);
        m_BtnSkill.SetListener(UseSkill);
        // Draws the present state at once instead of waiting for a tick. The handler reads
        // mCurrentManagerData, so ShowCard has to run first.
        OnSkillCoroutineAction(manager.SkillEffectTime);
        if (manager.SkillEffectTime != 0)
            manager.InitSkillEffect(KeltoGameDataController.Instance);
    }

    /// <summary>The card, with the skill's button and bar.</summary>
    protected Node LiveCard(float skillInset)
    {
        var card = Card(skillInset);
        m_ImgSkill.Pressable(out m_BtnSkill);
        return card.Holding(Kit.Bar(284, 28).Docked(Anchor.BottomLeft, TextLeft, 36).Hidden().As(out m_ImageProgress));
    }

    protected virtual void UseSkill()
    {
        var manager = mCurrentManagerData!;
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        manager.StartSkillEffect(KeltoGameDataController.Instance);
        KeltoVexBehaviorTrackHelper.Instance.TrackActivateManager((int)manager.MType);
    }

    protected override void OnDestroyed() => mCurrentManagerData?.OnSkillCoroutineAction -= OnSkillCoroutineAction;

    private void OnSkillCoroutineAction(int seconds)
    {
        var manager = mCurrentManagerData!;
        m_BtnSkill.Interactable = CanUseSkill && seconds == 0;
        ShowSkillIcon(manager, m_BtnSkill.Interactable);
        // Starts from the resting look on each tick, so the branches below set only what differs
        // and the active colours vanish once the cooldown begins.
        ShowSkillAtRest(manager);
        m_ImageProgress.Node.IsActive = seconds != 0;
        if (seconds == 0)
            return;

        m_TxtSkillTime.Text = ManagerText.Time(Math.Abs(seconds));
        if (seconds > 0)
        {
            m_TxtSkillName.Color = m_TxtSkillValue.Color = KeltoManagerTextColor.Active;
            m_ImageProgress.Color = KeltoManagerTextColor.ActiveBar;
            // Drains from full to empty: 15 seconds left of 60 give 0.25.
            m_ImageProgress.Fill = (float)seconds / manager.SkillActiveTime;
        }
        else
        {
            m_TxtSkillTip.Text = Kit.Localize("Manager_Skill_Tip_2");
            m_ImageProgress.Color = KeltoManagerTextColor.RestingBar;
            // Fills up as the cooldown passes: with a cooldown of 600, -600 gives 0 and -150 gives
            // 450 / 600 = 0.75.
            m_ImageProgress.Fill = (float)Math.Abs(seconds + manager.SkillCooldown) / manager.SkillCooldown;
        }
    }
}
