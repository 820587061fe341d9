/*
 * Shows one prop in use with its factor and time left. Init needs the labels from Build, so it
 * runs after the row is instantiated; it joins the group's total, fills the texts and listens to
 * the user data. When this prop is used up, the row leaves and takes itself off the total's count.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>The overview's row of a prop in use.</summary>
public sealed class KeltoBoostOverItem : BoostRow
{
    private Label m_IncomeText = null!;
    private TypeOfProp mCurType;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void Init(TypeOfProp type, KeltoBoostTotalItem total)
    {
        mCurType = type;
        Join(total);
        m_Picture.Sprite = KeltoPropsSystemController.Instance.GetGamePropIcon(type);
        SetIncomeText();
        SetRemainTimeText();
        Listen(() => User.OnPropRemainTimeChange += OnPropRemainTimeChange,
            () => User.OnPropRemainTimeChange -= OnPropRemainTimeChange);
        Listen(() => User.OnUseOutProp += OnUseOutProp, () => User.OnUseOutProp -= OnUseOutProp);
    }

    public void HideIcon() => m_IconObj.IsActive = false;

    protected override Node Build() => Card("+", null, out m_IncomeText);

    /// <summary>
    /// The numeric value of the prop type is its income factor, so the enumeration's numbers show
    /// on screen.
    /// </summary>
    private void SetIncomeText() => m_IncomeText.Text = $"{(int)mCurType}x {Kit.Localize("Props_Tip_1")}";

    private void SetRemainTimeText() =>
        m_RemainTimeText.Text = NumberUnit.TimeFormat(PlayerState.Account.UserPropModel.UsingProps[mCurType]);

    private void OnPropRemainTimeChange(TypeOfProp type)
    {
        // The event reports any prop's type, and each row reacts only to its own.
        if (type == mCurType)
            SetRemainTimeText();
    }

    private void OnUseOutProp(TypeOfProp type)
    {
        if (type == mCurType)
            Leave();
    }
}
