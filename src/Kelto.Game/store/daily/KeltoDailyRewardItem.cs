/*
 * Draws one calendar day from its rewards and state. Init fills the first reward, widens the card
 * if there is a second, and only then applies the state, because highlighting replaces the
 * background and day text set before. A day still to come gets neither highlight nor tick.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>One day of the reward calendar. A day with two rewards is two cells wide.</summary>
public sealed partial class KeltoDailyRewardItem : Component
{
    public static readonly Vector2 ItemSize = new(192, 220);

    private static readonly Vector2 ItemBigSize = new(406, 220);
    /// <summary>
    /// Half the difference in width, (406 - 192) / 2 = 107. Shifting the wide background by this
    /// much keeps its left edge where a normal card's is.
    /// </summary>
    private static readonly Vector2 BigItemPos = new(107, 0);
    private static readonly Vector2 PropSize = new(110, 110);

    // Today's card has a ribbon down its left side.
    private static readonly Vector2 MainIconOffset = new(10, 0);

    internal StateOfDailyRewardItem m_State;
    internal int m_CurDay;
    private IReadOnlyList<SingleDailyRewardInfo> m_CurRewardInfo = [];

    private bool IsBig => m_CurRewardInfo.Count > 1;

    /// <param name="day">Counted from 1.</param>
    public void Init(IReadOnlyList<SingleDailyRewardInfo> rewards, StateOfDailyRewardItem state, int day)
    {
        (m_CurRewardInfo, m_State, m_CurDay) = (rewards, state, day);
        m_DaysText.Text = Kit.Localize("View_Static_Daily_Reward_Tip2", m_CurDay);
        // A day needs at least one reward, or this index fails.
        ShowReward(rewards[0], m_MainIconImg, m_RewardDesText);
        if (IsBig)
            ShowSecondReward();
        if (m_State == StateOfDailyRewardItem.Receivable)
            Highlight();
        else if (m_State == StateOfDailyRewardItem.Received)
            TickOff();
    }

    private static Sprite? Picture(string name) => AssetUtils.GetSprite(name, SpriteLoadHelper.Atl_StoreView);

    private static void ShowReward(SingleDailyRewardInfo reward, Image icon, Label text)
    {
        if (reward.Type == TypeOfDailyRewardItem.Diamond)
        {
            icon.Sprite = KeltoDailyRewardManager.DiamondPicture(reward.Count);
            text.Text = $"{reward.Count}";
        }
        else
        {
            // Prop icons are square, unlike the 124 by 110 that the template sets for diamonds.
            // The income factor doubles as the prop's type.
            icon.Sized(PropSize).Sprite = KeltoPropsSystemController.Instance.GetGamePropIcon((TypeOfProp)reward.IncomeFactor);
            text.Text = NumberUnit.TimeFormat(reward.IncomeDuration);
        }
    }

    private void ShowSecondReward()
    {
        ShowReward(m_CurRewardInfo[1], m_MainIcon1Img, m_RewardDes1Text);
        m_BigItemObj.IsActive = true;
        m_BackgroundImg.Sized(ItemBigSize).At(BigItemPos);
        // Moves the tick by 214, from the first cell to the same place in the second.
        m_DoneObj.AnchoredPosition += 2 * BigItemPos;

        // Only the built-in calendar's big days have colours of their own.
        m_BackgroundImg.Sprite = Picture($"kt_daily_big_bg{m_CurDay}") ?? Picture("kt_daily_big_bg7");
        // A sign without a picture for its day keeps the one from the template, as does the card
        // that can be collected now.
        if (m_State != StateOfDailyRewardItem.Receivable)
            m_AddImg.Sprite = Picture($"kt_daily_add{m_CurDay}") ?? m_AddImg.Sprite;
    }

    private void TickOff()
    {
        m_DoneObj.IsActive = true;
        // The second icon is faded as well, which does not show on a day with one reward since its
        // parent is hidden.
        m_BackgroundImg.Alpha = m_MainIconImg.Alpha = m_MainIcon1Img.Alpha = 0.5f;
    }

    private void Highlight()
    {
        m_DaysText.Text = Kit.Localize("View_Static_Daily_Reward_Tip3");
        m_BackgroundImg.Sprite = Picture(IsBig ? "kt_daily_select_big_bg" : "kt_daily_select_bg");
        // The highlighted pictures have their own dimensions, so this replaces the size set for a
        // normal or wide card.
        m_BackgroundImg.UseNaturalSize();
        // The second half moves as one node and carries its icon, text and plus sign along, so the
        // spacing between the rewards stays the same.
        foreach (var part in new[] { m_MainIconImg.Node, m_RewardDesText.Node, m_BigItemObj })
            part.AnchoredPosition += MainIconOffset;
        m_MainIconImg.With(Motion.Pulse(1.12f));
    }
}
