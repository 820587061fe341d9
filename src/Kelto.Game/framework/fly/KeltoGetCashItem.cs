/*
 * Fills in the icon and the amount, then moves the node by offsetY over the duration while its
 * canvas group fades.
 */
namespace KeltoView;

/// <summary>An amount of cash that floats up and fades away.</summary>
[Template(AssetUtils.DEFAULT_GAME_PATH + "GameView/Common/GetCashItem")]
public sealed partial class KeltoGetCashItem : Component
{
    public void Init(double cash, float offsetY, float duration, Action? afterFinished)
    {
        m_ImgCash.Sprite = SpriteLoadHelper.GetCashIconSprite();
        m_TxtCash.Text = NumberUnit.MinifyFormat(cash);
        // Over 0.9 seconds the fade runs from 0.3 to 0.9, ending with the move. afterFinished runs
        // before the node is destroyed.
        Tween.Sequence(this).InRealTime()
            .Append(Node.MoveYTo(Node.LocalPosition.Y + offsetY, duration))
            .Insert(duration / 3, m_CanvasGroup.FadeTo(0, 2 * duration / 3))
            .OnComplete(afterFinished + Node.Destroy);
    }
}
