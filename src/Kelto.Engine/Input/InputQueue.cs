/*
 * Turns reported input into touches, key presses and pointer events. The public methods only queue
 * a closure; Dispatch runs them in arrival order, so hit tests, tap counts and focus checks see
 * the game as it is then, not as it was when the host called. An accepted press becomes a Touch
 * that stays in Touches until it is released or cancelled. Selected is the node with the focus,
 * and it decides whether a key goes to a text field or to KeysPressed.
 */
namespace Kelto.Engine;

/// <summary>Where a host reports input, in screen points. The game gets it at the start of its next frame.</summary>
public sealed class InputQueue
{
    private const double RepeatTapSeconds = 0.5;

    private readonly Dictionary<int, (double At, int Count)> lastTaps = [];
    private readonly Queue<(int? ReleasedTouch, Action Deliver)> waiting = [];
    private readonly PointerEvent selection = new();
    private int frame;

    /// <summary>A text field has the focus, so the host should report typed text.</summary>
    public bool WantsText => Selected.OrNull()?.Find<TextField>() is { IsRunning: true };

    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal Vector2 MousePosition { get; private set; }
    internal float WheelNotches { get; private set; }
    internal bool MultiTouch { get; set; } = true;
    internal Node? Selected { get; private set; }

    /// <summary>The held mouse button is touch 0.</summary>
    public void PointerDown(Vector2 position, int touch = 0) => Enqueue(() =>
    {
        Track(position, touch);
        // A second press of a held touch only moves it, and with multi-touch off further fingers
        // are ignored. Neither counts as a tap.
        if (Find(touch) != null || (!MultiTouch && Touches.Count > 0))
            return;
        Touches.Add(new Touch(touch, position, frame, CountTap(touch)));
        Touches[^1].Press(this);
    });

    public void PointerMove(Vector2 position, int touch = 0) => Enqueue(() => Track(position, touch));

    public void PointerUp(Vector2 position, int touch = 0) => Enqueue(releasedTouch: touch, deliver: () =>
    {
        Track(position, touch);
        if (Find(touch) is not { } released)
            return;
        Touches.Remove(released);
        released.Release();
    });

    /// <param name="notches">Positive away from the player.</param>
    public void Scroll(Vector2 position, float notches) => Enqueue(() =>
    {
        MousePosition = position;
        WheelNotches += notches;
        var target = Pointer.FindHandler(Pointer.HitTest(position), PointerPhase.Scroll);
        Pointer.Send(target, PointerPhase.Scroll, new PointerEvent { Position = position, ScrollDelta = notches });
    });

    public void KeyDown(Key key) => Enqueue(() =>
    {
        // Asked on delivery, so a press earlier in the queue that selected the field already
        // counts.
        if (WantsText)
            Selected!.Get<TextField>().Press(key);
        else
            KeysPressed.Add(key);
    });

    public void TextTyped(string text) => Enqueue(() =>
    {
        if (WantsText)
            Selected!.Get<TextField>().Type(text);
    });

    /// <summary>
    /// A release stops the loop when its press was delivered in this same frame, and whatever is
    /// queued behind it waits too, which keeps the order. With press and release both queued before
    /// frame 8, frame 8 delivers the press and frame 9 the release.
    /// </summary>
    internal void Dispatch()
    {
        frame++;
        WheelNotches = 0;
        KeysPressed.Clear();

        // However quick a tap is, the game sees the finger down for one frame.
        while (waiting.TryPeek(out var next) && !(next.ReleasedTouch is { } id && Find(id)?.Frame == frame))
            Log.Guard(waiting.Dequeue().Deliver);
        if (Selected != null)
            Pointer.Send(Selected, PointerPhase.UpdateSelected, selection);
    }

    internal void Select(Node? node)
    {
        if (node == Selected)
            return;
        var previous = Selected;
        // Set before the events go out, so both handlers already see the new selection.
        Selected = node;
        Pointer.Send(previous, PointerPhase.Deselect, selection);
        Pointer.Send(node, PointerPhase.Select, selection);
    }

    /// <summary>A release that happens while the game is paused never reaches it.</summary>
    internal void CancelTouches()
    {
        // Drops undelivered input, then queues the cancelling, so handlers hear of it in the next
        // Dispatch.
        waiting.Clear();
        Enqueue(() =>
        {
            Touches.ForEach(touch => touch.Cancel());
            Touches.Clear();
        });
    }

    private void Enqueue(Action deliver, int? releasedTouch = null) => waiting.Enqueue((releasedTouch, deliver));

    private int CountTap(int touch)
    {
        // Each tap is measured from the one before: taps at 10.0, 10.4 and 11.0 seconds count 1, 2
        // and 1. A touch not seen before starts from 0 and gets 1.
        var last = lastTaps.GetValueOrDefault(touch);
        lastTaps[touch] = (Time.Real, Time.Real - last.At <= RepeatTapSeconds ? last.Count + 1 : 1);
        return lastTaps[touch].Count;
    }

    private Touch? Find(int id) => Touches.Find(touch => touch.State.Id == id);

    private void Track(Vector2 position, int touch)
    {
        if (touch == 0)
            MousePosition = position;
        Find(touch)?.Move(position);
    }
}
