/*
 * Shows the combined multiplier below a group and disappears with the group's last row. Init fixes
 * which boosts count and redraws the text whenever a prop starts or is used up. The rows keep the
 * count: BoostRow's Join calls Add, and its Leave calls Remove.
 */
using KeltoRoot;

namespace KeltoView;

/// <summary>The line under a group of the overview: the multiplier of everything down to there.</summary>
public sealed class KeltoBoostTotalItem : Component
{
    private Label m_BoostTotalText = null!;
    private bool mIsIncludeVideo, mIsIncludeSubscribe;
    private int mCount;

    private static KeltoUserDataController User => KeltoUserDataController.Instance;

    public void Init(bool isIncludeVideo, bool isIncludeSubscribe)
    {
        (mIsIncludeVideo, mIsIncludeSubscribe) = (isIncludeVideo, isIncludeSubscribe);
        SetBoostText();
        Listen(() => User.OnUseOutProp += OnUseOutProp, () => User.OnUseOutProp -= OnUseOutProp);
        Listen(() => User.OnAddNewUsingProp += SetBoostText, () => User.OnAddNewUsingProp -= SetBoostText);
    }

    /// <summary>The group has one more row.</summary>
    public void Add() => mCount++;

    /// <summary>The group has one row less; the total goes with the last.</summary>
    public new void Remove()
    {
        // Counts down first, then compares: with two rows, the first to leave makes it 1 and the
        // second makes it 0, which destroys the line.
        if (--mCount == 0)
            Node.Destroy();
    }

    protected override Node Build() => new Box(Palette.Butter, radius: 24).Sized(Kit.ContentWidth, 88).Holding(
        Kit.Text("Boost_Overview_Total").Docked(Anchor.Left, 32),
        Kit.Amount(Currency.Cash, out _, out m_BoostTotalText).Docked(Anchor.Right, -32)).Node;

    /// <summary>
    /// The type does not matter, as the factor is computed afresh from all props.
    /// </summary>
    private void OnUseOutProp(TypeOfProp type) => SetBoostText();

    /// <summary>
    /// A boost left out counts as 1. With 5 from the props, 2 from the video and 3 from the
    /// subscription, the three totals are 5, 10 and 30.
    /// </summary>
    private void SetBoostText()
    {
        var buffs = KeltoBuffDataController.Instance;
        var factor = KeltoPropsSystemController.Instance.GetBoostNum()
            * (mIsIncludeVideo ? buffs.GetADFactor() : 1)
            * (mIsIncludeSubscribe ? buffs.GetSubscribeIdleCashFactor() : 1);
        m_BoostTotalText.Text = $"{NumberUnit.MinifyFormat(factor)}x {Kit.Localize("Base_Income_FirstUpper")}";
    }
}
