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

    private const float WordsLeft = 196;
    private const float TimeWidth = 210;
    private const float Margin = 32;

    /// <param name="runsOut">Whether the row shows the time left; a row that lasts gives its words that room too.</param>
    protected Node Card(string sign, Sprite? picture, out Label words, bool runsOut = true) =>
        Kit.Card().Sized(Kit.ContentWidth, 140).Holding(
            Kit.Label(TextStyles.Caption.Sized(56), sign).Anchored(Anchor.Left, 44, 6).AsNode(out m_IconObj),
            new Image(picture).Sized(100).Anchored(Anchor.Left, 128, 5).As(out m_Picture),
            Kit.Label(TextStyles.Body.Sized(40).Left)
                .Sized(Kit.ContentWidth - WordsLeft - Margin - (runsOut ? TimeWidth : 0), 100).Docked(Anchor.Left, WordsLeft, 5)
                .As(out words),
            Kit.Label(TextStyles.Gain.Right).Sized(TimeWidth, 60).Docked(Anchor.Right, -Margin, 5).Hidden(!runsOut)
                .As(out m_RemainTimeText)).Node;

    protected void Join(KeltoBoostTotalItem total) => (mBoostTotalItem = total).Add();

    protected void Leave()
    {
        Node.Destroy();
        mBoostTotalItem.Remove();
    }
}
