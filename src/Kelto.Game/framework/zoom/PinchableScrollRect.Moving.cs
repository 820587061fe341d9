/*
 * Turns drags, wheel notches and leftover speed into moves of the content. BeginDrag records where
 * the pointer and the content stood, Drag places the content from these, and MeasureVelocity
 * tracks the speed in OnLateUpdate while the drag lasts. Once m_Dragging is false, Coast runs
 * there instead and steps each axis by Spring or Glide. MeasureVelocity compares with
 * m_PrevPosition, so it must run before UpdatePrevData overwrites that.
 */
namespace GameUtil;

// Dragging, coasting and springing back.
public partial class PinchableScrollRect
{
    private const float RestingSpeed = 1;
    private const float RubberStiffness = 0.55f;
    private const float VelocityBlendRate = 10;

    private Vector2 m_PointerStartLocalCursor, m_ContentStartPosition;
    private bool m_Dragging;
    private bool isThrowing;
    private double startThrowingTime;

    public MovementType Movement { get; set; } = MovementType.Clamped;

    /// <summary>The seconds that springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    public float DecelerationRate { get; set; } = 0.6f;

    /// <summary>How far a notch of the wheel pans, besides zooming.</summary>
    public float ScrollSensitivity { get; set; }

    public Vector2 Velocity { get; private set; }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>An estimate of how far the content coasts from that speed within half a second.</summary>
    public float PreDistance(float speed)
    {
        const float step = (float)Time.FixedStep;
        if (Math.Abs(speed) < RestingSpeed)
            return 0;
        var kept = MathF.Pow(DecelerationRate, step);
        // Counts the steps until the speed falls to 1, but at most half a second of them: at a
        // rate of 0.6 a speed of 100 would need about 9 seconds, so the half second wins.
        var steps = MathF.Floor(Math.Min(0.5f / step, -MathF.Log10(Math.Abs(speed)) / (MathF.Log10(DecelerationRate) * step)));
        // The closed sum of speed * step * kept^n for n from 1 to steps; the content's edges play
        // no part.
        return (1 - MathF.Pow(kept, steps)) * kept / (1 - kept) * speed * step;
    }

    /// <summary>
    /// Grows ever slower and stays below viewSize: 100 past the edge of a view of 1000 gives about
    /// 52.
    /// </summary>
    private static float RubberDelta(float over, float viewSize) =>
        (1 - 1 / (Math.Abs(over) * RubberStiffness / viewSize + 1)) * viewSize * Math.Sign(over);

    /// <summary>
    /// Cuts the tail of the decay to exactly 0, since Coast and WaitForRest test Velocity against
    /// zero.
    /// </summary>
    private static float Settled(float speed) => Math.Abs(speed) < RestingSpeed ? 0 : speed;

    private void BeginDrag(Vector2 screenPoint)
    {
        (m_PointerStartLocalCursor, m_ContentStartPosition) = (Node.FromScreen(screenPoint), Content.AnchoredPosition);
        (isThrowing, m_Dragging) = (false, true);
    }

    private void Drag(Vector2 screenPoint)
    {
        // Reckoned from the start of the drag, not the last frame, so corrections at the edge do
        // not add up.
        var position = m_ContentStartPosition + Node.FromScreen(screenPoint) - m_PointerStartLocalCursor;
        var offset = CalculateOffset(position);
        if (Movement == MovementType.Elastic)
            offset -= new Vector2(RubberDelta(offset.X, Node.Size.X), RubberDelta(offset.Y, Node.Size.Y));
        SetContentAnchoredPosition(position + offset);
    }

    private void Scroll(float notches) =>
        MoveWithinEdges(Content.AnchoredPosition - (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * ScrollSensitivity);

    private void MoveWithinEdges(Vector2 position) =>
        SetContentAnchoredPosition(Movement == MovementType.Clamped ? position + CalculateOffset(position) : position);

    /// <summary>
    /// At 60 frames a second a sixth of the new speed is blended in, which evens out jerks; seconds
    /// must be above 0.
    /// </summary>
    private void MeasureVelocity(float seconds) => Velocity =
        Vector2.Lerp(Velocity, (Content.AnchoredPosition - m_PrevPosition) / seconds, Math.Min(seconds * VelocityBlendRate, 1));

    private void Coast(float seconds)
    {
        var (position, velocity) = (Content.AnchoredPosition, Velocity);
        var offset = CalculateOffset(position);
        if (offset == Vector2.Zero && velocity == Vector2.Zero)
            return;

        for (var axis = 0; axis < 2; axis++)
        {
            (var move, velocity[axis]) = Movement == MovementType.Elastic && offset[axis] != 0
                ? Spring(offset[axis], velocity[axis], seconds)
                : Inertia ? Glide(velocity[axis], seconds) : default;
            position[axis] += move;
        }

        Velocity = velocity;
        if (velocity == Vector2.Zero)
            isThrowing = false;
        else
            MoveWithinEdges(position);
    }

    // The exponent is the whole time since the release, so the map brakes harder in every frame.
    private (float Move, float Speed) Glide(float speed, float seconds)
    {
        // Both axes share this clock, which restarts only after BeginDrag or a full stop has
        // cleared isThrowing.
        if (!isThrowing)
            (isThrowing, startThrowingTime) = (true, Time.Real);
        speed = Settled(speed * MathF.Pow(DecelerationRate, (float)(Time.Real - startThrowingTime)));
        return (speed * seconds, speed);
    }

    // One step of a critically damped spring, which never passes its target.
    private (float Move, float Speed) Spring(float distance, float speed, float seconds)
    {
        var omega = 2 / Math.Max(Elasticity, 0.0001f);
        var x = omega * seconds;
        // Approximates e^-x: with Elasticity 0.1 and a frame of 0.02 seconds, x is 0.4 and decay
        // about 0.67.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var pull = (speed - omega * distance) * seconds;
        var move = distance + (pull - distance) * decay;
        // The comparison holds for either sign of distance: a step that would pass the target ends
        // on it with no speed.
        return distance > 0 == move > distance ? (distance, 0) : (move, Settled((speed - omega * pull) * decay));
    }
}
