/*
 * Splits touch input between scrolling and zooming. OnPointer holds drags back from the scroll
 * view while more than one finger is down. OnUpdate turns the change in the spread of two fingers
 * since the last frame into a new scale, which Zoom applies before it limits the content's
 * position.
 */
namespace GameUtil;

/// <summary>A plain scroll view that two fingers can also zoom, between one and three times.</summary>
public sealed class MapScrollRect(IElement content) : ScrollView(content)
{
    private const float MinZoom = 1;
    private const float MaxZoom = 3;

    private int touchNum;
    private float preX, preY;
    private Vector2 lastFirst, lastSecond;

    public override void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.BeginDrag or PointerPhase.Drag && Input.TouchCount > 1)
        {
            touchNum = Input.TouchCount;
            return;
        }

        // The finger that is left takes over from where it is now.
        if (phase == PointerPhase.Drag && touchNum > 1)
            (touchNum, phase) = (1, PointerPhase.BeginDrag);
        base.OnPointer(phase, pointer);
    }

    protected override void OnUpdate()
    {
        if (Input.TouchCount != 2)
            return;

        var (first, second) = (Input.GetTouch(0).Position, Input.GetTouch(1).Position);
        var spread = Vector2.Abs(first - second);
        // A summed spread that grows by 100 on content 1000 wide adds 0.1 to the scale. The frame
        // in which the second finger lands only records, as the stored spread is from an earlier
        // touch.
        if (!Input.TouchBegan(1) && first != lastFirst && second != lastSecond)
            Zoom((spread.X + spread.Y - preX - preY) / Content.Size.X + Content.Scale.X, (first + second) / 2);
        (preX, preY, lastFirst, lastSecond) = (spread.X, spread.Y, first, second);
    }

    private void Zoom(float scale, Vector2 midpoint)
    {
        // A scale at or past a limit is dropped, not clamped.
        if (scale is <= MinZoom or >= MaxZoom)
            return;

        Content.Pivot = Content.FromScreen(midpoint) / (Content.SizeDelta * Content.Scale) + Anchor.Center;
        Log.Info($"{Content.Pivot.X}  {Content.Pivot.Y}");
        Content.Scale = new(scale);
        // Content 1000 wide at scale 2 in a view of 800 gets a reach of 600 either way.
        var reach = (Content.SizeDelta * scale - Node.Size) / 2;
        Content.LocalPosition = Vector2.Max(Vector2.Min(Content.LocalPosition, reach), -reach);
    }
}
