/*
 * Draws what depends on the step on offer, along with the boost bar and the star rating. ShowStep
 * takes the step and price that CalculateCost stored, and ends by finding the boost levels on
 * either side of the station's level. RefreshSuperCashProgressView turns those two levels into the
 * bar's length, so it has to run after ShowStep. RestartPulse keeps the reward tip moving while a
 * boost lies ahead.
 */
using System.Globalization;

namespace KeltoView;

public partial class KeltoStationUpgradeView
{
    private int mLastBoostLevel, mNextBoostLevel;
    private Tween? barTween;
    private Routine? pulse;

    /// <summary>The stars that one level adds to the rating.</summary>
    protected abstract float mEachLevelAddRate { get; }

    /// <summary>Whether the bar and the pulse also move while the tutorial has frozen time.</summary>
    protected abstract bool AnimatesInRealTime { get; }

    protected static string LevelText(int level) => $"{Kit.Localize("Upgrade_Tip_1")} {level}";

    /// <summary>Writes the headings, and the station's values now and what the step adds to them.</summary>
    protected abstract void InitViewValue(int level, int targetLevel);

    /// <summary>Draws all that depends on the step.</summary>
    protected void ShowStep()
    {
        // A price of 0 means that no step is left, which hides the increases, the step and the
        // cash icon.
        var isMaxed = mRealCost == 0;
        InitViewValue(Station.Level, Station.Level + mUpgradeLevelNum);
        foreach (var row in m_Stats.AllInTree<UpgradeStatRow>())
            row.ShowsIncrease = !isMaxed;
        m_TxtLevelUpNum.Text = Kit.Localize("Upgrade_Tip_4") + mUpgradeLevelNum;
        m_TxtLevelUpNum.Node.IsActive = !isMaxed;
        m_TxtCost.Text = isMaxed ? Kit.Localize("Upgrade_Tip_2") : NumberUnit.MinifyFormat(mRealCost);
        ProcessTextColor();
        m_cash1IconImg.Node.IsActive = !isMaxed;
        CalculateNextBoost();
    }

    protected void RefreshSuperCashProgressView(bool animated)
    {
        var span = mNextBoostLevel - mLastBoostLevel;
        // Between boosts at 10 and 25, level 16 fills 6/15 = 0.4 of the bar; with no boost ahead
        // the span is 0 and the bar is full.
        var progress = span == 0 ? 1 : (float)(Station.Level - mLastBoostLevel) / span;
        barTween?.Complete();
        if (animated)
        {
            // On a boost level the bar first runs full, and then starts afresh.
            barTween = OnOwnClock(m_ImgCurrentLevelProgress.SizeTo(BarSize(progress == 0 ? 1 : progress), 0.3).Eased(Ease.Linear))
                .OnComplete(() => m_ImgCurrentLevelProgress.SizeDelta = BarSize(progress));
        }
        else
        {
            m_ImgCurrentLevelProgress.SizeDelta = BarSize(progress);
        }

        // A rating of 3.4 fills three stars, 0.4 of the fourth and none of the fifth.
        var rating = Math.Min(Station.Level * mEachLevelAddRate, m_StarsImg.Length);
        foreach (var (index, star) in m_StarsImg.Index())
            star.Fill = Math.Clamp(rating - index, 0, 1);
        m_RatingText.Text = rating.ToString("F2", CultureInfo.InvariantCulture);
    }

    protected void RestartPulse()
    {
        pulse?.Stop();
        pulse = StartRoutine(RewardTipAnim());
    }

    private void ProcessTextColor() =>
        m_TxtCost.Color = mManagerData is { isSkillOn: true } && mManagerData.SkillEffectId == (int)costSkill
            ? Palette.Boosted
            : Color.White;

    private void CalculateNextBoost()
    {
        var (level, boosts) = (Station.Level, Station.BoostLevels.ToList());
        mNextBoostLevel = boosts.FirstOrDefault(boost => boost > level, level);
        m_RewardTip.IsActive = mNextBoostLevel > level;
        if (!m_RewardTip.IsActive)
        {
            mLastBoostLevel = level;
            (m_ProcessCurLevelText.Text, m_ProcessNextLevelText.Text) = (" ", Kit.Localize("Upgrade_Tip_5"));
            return;
        }

        // With no boost passed yet this is 0, so the bar counts from 0 although its label reads 1.
        mLastBoostLevel = boosts.LastOrDefault(boost => boost > 1 && boost <= level);
        // A step that reaches no boost shows the next one instead. With boosts at 10, 25 and 50,
        // buying 50 levels from level 8 shows three rewards and the ratio at 50.
        var ahead = BoostsInStep.DefaultIfEmpty(mNextBoostLevel).ToList();
        m_TxtSuperCash.Text = $"+{Station.DiamondsPerBoost * ahead.Count}";
        m_CashRatioText.Text = Station.RatioAt(ahead[^1]);
        m_ProcessCurLevelText.Text = LevelText(Math.Max(mLastBoostLevel, 1));
        m_ProcessNextLevelText.Text = LevelText(mNextBoostLevel);
    }

    private IEnumerator<Wait> RewardTipAnim()
    {
        // The loop ends by itself once CalculateNextBoost hides the tip, so a tip shown again
        // needs RestartPulse.
        while (m_RewardTip.IsActive)
        {
            m_RewardTip.KillTweens();
            OnOwnClock(m_RewardTip.ScaleTo(1.05f, 0.5).From(Vector2.One).Eased(Ease.Linear).Looped(2, yoyo: true));
            yield return Wait.RealSeconds(1.5);
        }
    }

    private Tween OnOwnClock(Tween tween) => AnimatesInRealTime ? tween.InRealTime() : tween;
}
