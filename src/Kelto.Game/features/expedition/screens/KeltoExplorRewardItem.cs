/*
 * Fills a reward tile according to how much the offer gives away. Init switches the clear and
 * unknown nodes by the display type, then takes the sprites and text from ClearLook, or only a
 * blurred sprite from VagueLook.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>One reward on an expedition's card, shown as exactly as the offer reveals it.</summary>
public sealed partial class KeltoExplorRewardItem : Component
{
    public void Init(KeltoExplorRewardModel reward)
    {
        m_ClearObj.IsActive = reward.DisplayType == TypeOfExplorDisplay.Clear;
        m_UnknownIconObj.IsActive = reward.DisplayType == TypeOfExplorDisplay.Unknown;
        if (m_ClearObj.IsActive)
            (m_ClearIconImg.Sprite, m_TimeIconObj.Sprite, m_RewardTimeText.Text) = ClearLook(reward);
        else if (reward.DisplayType == TypeOfExplorDisplay.Vague)
            m_VagueIconImg.Sprite = VagueLook(reward.RewardType);
    }

    private static Sprite? Art(string name) => Kit.Sprite(name, SpriteLoadHelper.Atl_ExplorView);

    /// <summary>
    /// Only diamonds are shown as a count; boosts and cash show how long they are worth.
    /// BoostFactor is cast straight to TypeOfProp, so the numbers of the two must stay in step.
    /// </summary>
    private static (Sprite? Icon, Sprite? Small, string Text) ClearLook(KeltoExplorRewardModel reward) => reward.RewardType switch
    {
        TypeOfExplorReward.Diamonds =>
            (Art("kt_diamond_icon_clear"), Kit.Sprite("kt_top_icon_diamond"), $"{reward.DiamondsCount}"),
        TypeOfExplorReward.Boost => (
            KeltoPropsSystemController.Instance.GetGamePropIcon((TypeOfProp)reward.BoostFactor),
            Art("kt_time_icon"),
            NumberUnit.TimeFormat(reward.RewardTime)),
        _ => (Kit.Sprite(Currency.Cash), Kit.Sprite(Currency.Cash), NumberUnit.TimeFormat(reward.RewardTime)),
    };

    /// <summary>
    /// Gives away the kind of reward but no amount.
    /// </summary>
    private static Sprite? VagueLook(TypeOfExplorReward type) => Art(type switch
    {
        TypeOfExplorReward.Diamonds => "kt_diamond_icon_vague",
        TypeOfExplorReward.Boost => "kt_boost_icon_vague",
        _ => "kt_cash_icon_vague",
    });
}
