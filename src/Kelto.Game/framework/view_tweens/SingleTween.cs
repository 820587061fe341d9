/*
 * Holds the settings of one animation step together with the target it works on. Init must come
 * first: it finds the target that mode calls for and stores its present look. BuildTween then sets
 * the start value and returns the tween, and RecoverStatus puts the stored look back. A mode uses
 * one of three targets, a graphic, a canvas group or the node itself; the others stay null, and
 * the null-conditional lines skip them.
 */
namespace GameUtil;

/// <summary>One step of a view's opening or closing: a wait, then one tween in real time.</summary>
public sealed class SingleTween
{
    private const string UnknownKind = "不存在的UI动画类型！";

    public TweenType mode;
    public float delay;
    public float tweenTime;
    public Ease ease;
    public Vector2 startPos, endPos;
    public Vector2 startScale, endScale;
    public float startAlph, endAlph;

    private Node? transform;
    private Graphic? graphic;
    private CanvasGroup? canvasGroup;
    private Color recoverColor;
    private Vector2 recoverPos;
    private Vector2 recoverScale;

    /// <summary>
    /// A negative endAlph stands for fully opaque: -1 gives 1, while 0 stays 0.
    /// </summary>
    private float EndAlphaOrOpaque => endAlph < 0 ? 1 : endAlph;

    /// <summary>Fades the object and everything under it.</summary>
    public static SingleTween Fade(float from, float to, float seconds, float delay = 0) =>
        new() { mode = TweenType.CanvasTween, startAlph = from, endAlph = to, tweenTime = seconds, delay = delay };

    public static SingleTween Scale(float from, float to, float seconds, Ease ease, float delay = 0) => new()
    {
        mode = TweenType.ScaleTween,
        startScale = new(from),
        endScale = new(to),
        tweenTime = seconds,
        ease = ease,
        delay = delay,
    };

    /// <summary>Moves the object's local position.</summary>
    public static SingleTween Move(Vector2 from, Vector2 to, float seconds, Ease ease, float delay = 0) =>
        new() { mode = TweenType.MoveTween, startPos = from, endPos = to, tweenTime = seconds, ease = ease, delay = delay };

    /// <summary>Finds what this step animates, and records how it is now.</summary>
    public void Init(Node target)
    {
        switch (mode)
        {
            case TweenType.ImageTween:
                Record(target.Find<Image>(), "ImageTween类型的UI动画，游戏物体上必须挂载Image组件！");
                break;
            case TweenType.TextTween:
                Record(target.Find<Label>(), "TextTween类型的UI动画，游戏物体上必须挂载Text组件！");
                break;
            case TweenType.StyledTextTween:
                Record(target.Find<Label>(), "StyledTextTween类型的UI动画，游戏物体上必须挂载StyledText组件！");
                break;
            case TweenType.MoveTween or TweenType.ScaleTween:
                (transform, recoverPos, recoverScale) = (target, target.LocalPosition, target.Scale);
                break;
            case TweenType.CanvasTween:
                // Added when missing, so this mode needs no error message, unlike those that look
                // for a graphic.
                canvasGroup = target.GetOrAdd<CanvasGroup>();
                // Only the alpha counts here; white merely carries it to RecoverStatus.
                recoverColor = Color.White.WithAlpha(canvasGroup.Alpha);
                break;
            default:
                Log.Error(UnknownKind);
                break;
        }
    }

    /// <summary>Applies the start value and starts the tween; null when there is nothing to animate.</summary>
    public Tween? BuildTween()
    {
        // The tweens below are given only an end value, so the start has to be set first.
        graphic?.Alpha = startAlph;
        canvasGroup?.Alpha = startAlph;
        Place(startPos, startScale);
        // A missing target gives null, as does an unknown mode, which lets the caller pass the
        // step over.
        Tween? tween = mode switch
        {
            TweenType.ImageTween => graphic?.FadeTo(EndAlphaOrOpaque, tweenTime).Eased(ease),
            TweenType.TextTween => graphic?.FadeTo(1, tweenTime).Eased(ease),
            TweenType.StyledTextTween => graphic?.ColorTo(graphic.Color.WithAlpha(endAlph), tweenTime).Eased(ease),
            TweenType.MoveTween => transform?.MoveTo(endPos, tweenTime).Eased(ease),
            TweenType.ScaleTween => transform?.ScaleTo(endScale, tweenTime).Eased(ease),
            TweenType.CanvasTween => canvasGroup?.FadeTo(EndAlphaOrOpaque, tweenTime).Eased(ease),
            _ => null,
        };
        return tween?.InRealTime();
    }

    /// <summary>
    /// Leaves the object alone until Init has found a target. A graphic gets its whole colour back,
    /// not just its alpha.
    /// </summary>
    public void RecoverStatus()
    {
        graphic?.Color = recoverColor;
        canvasGroup?.Alpha = recoverColor.A;
        Place(recoverPos, recoverScale);
    }

    /// <summary>
    /// Writes only what mode animates, so the unset vectors of a fade neither move nor shrink the
    /// object.
    /// </summary>
    private void Place(Vector2 position, Vector2 scale)
    {
        if (mode == TweenType.MoveTween)
            transform?.LocalPosition = position;
        else if (mode == TweenType.ScaleTween)
            transform?.Scale = scale;
        else if (!Enum.IsDefined(mode))
            Log.Error(UnknownKind);
    }

    /// <summary>
    /// With no component found, graphic is null and the step later builds no tween.
    /// </summary>
    private void Record(Graphic? target, string missing)
    {
        graphic = target;
        if (target == null)
            Log.Error(missing);
        else
            recoverColor = target.Color;
    }
}
