/*
 * Picks the target, start value and tween that a SingleTween uses.
 */
namespace GameUtil;

public enum TweenType
{
    ImageTween,
    TextTween,
    MoveTween,
    ScaleTween,
    CanvasTween,
    StyledTextTween,
}
