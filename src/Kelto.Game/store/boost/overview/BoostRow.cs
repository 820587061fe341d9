namespace KeltoView;

/// <summary>One source of extra income in the overview. It counts toward its group's total for as long as it lasts.</summary>
public abstract class BoostRow : Component
{
    private KeltoBoostTotalItem mBoostTotalItem = null!;

    /// <summary>The sign that says how the row combines with those above it.</summary>
    protected Node m_IconObj = null!;
    protected Image m_Picture = null!;
    protected Label m_RemainTimeText = null!;

    protected static string Multiplier(double factor, string key) => $"{NumberUnit.MinifyFormat(factor)}x {Kit.Localize(key)}";

    protected Node Card(string sign, Sprite? picture, out Label words) => Kit.Card().Sized(Kit.ContentWidth, 140).Holding(
        Kit.Label(TextStyles.Caption.Sized(56), sign).Anchored(Anchor.Left, 44, 6).AsNode(out m_IconObj),
        new Image(picture).Sized(100).Anchored(Anchor.Left, 128, 5).As(out m_Picture),
        Kit.Label(TextStyles.Body.Sized(40).Left).Sized(410, 100).Docked(Anchor.Left, 196, 5).As(out words),
        Kit.Label(TextStyles.Gain.Right).Sized(210, 60).Docked(Anchor.Right, -32, 5).As(out m_RemainTimeText)).Node;

    protected void Join(KeltoBoostTotalItem total) => (mBoostTotalItem = total).Add();

    protected void Leave()
    {
        Node.Destroy();
        mBoostTotalItem.Remove();
    }
}
