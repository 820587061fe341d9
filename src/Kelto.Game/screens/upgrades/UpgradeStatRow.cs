namespace KeltoView;

/// <summary>One of a station's values: what it is now, and what the step on offer adds.</summary>
public sealed class UpgradeStatRow(string key, Sprite? icon) : Component
{
    internal Label m_TxtCurrent = null!, m_TxtAdd = null!;

    /// <param name="key">The localisation key of its name.</param>
    /// <param name="icon">A picture of the upgrade atlas, without its prefix.</param>
    public UpgradeStatRow(string key, string icon)
        : this(key, Kit.Sprite("kt_stat_" + icon, SpriteLoadHelper.Atl_UpgradeView)) { }

    private const float IncreaseRight = -22, CurrentRight = -200;

    /// <summary>Without the increase, the value takes its place at the row's end, so that no column is left empty.</summary>
    public bool ShowsIncrease
    {
        get => m_TxtAdd.Node.IsActive;
        set
        {
            m_TxtAdd.Node.IsActive = value;
            m_TxtCurrent.Node.Docked(Anchor.Right, value ? CurrentRight : IncreaseRight);
        }
    }

    /// <summary>Reads the value from the rows of the present level and of the level that the step reaches.</summary>
    public void Show<TRow>(TRow current, TRow target, Func<TRow, double> value, string unit = "") =>
        Show(value(current), value(target) - value(current), unit);

    public void Show(double value, double increase, string unit = "")
    {
        m_TxtCurrent.Text = NumberUnit.MinifyFormat(value) + unit;
        m_TxtAdd.Text = "+" + NumberUnit.MinifyFormat(increase);
        m_TxtAdd.Color = increase > 0 ? Palette.Gain : Palette.Muted;
    }

    protected override Node Build() => Kit.Well().Holding(
        new Image(icon).Sized(64).Docked(Anchor.Left, 16),
        Kit.Text(key, TextStyles.Body.Left).Sized(340, 76).Docked(Anchor.Left, 96),
        Kit.Label(TextStyles.Body.Right).Sized(220, 76).Docked(Anchor.Right, CurrentRight).As(out m_TxtCurrent),
        Kit.Label(TextStyles.Gain.Right).Sized(172, 76).Docked(Anchor.Right, IncreaseRight).As(out m_TxtAdd)).Node;
}
