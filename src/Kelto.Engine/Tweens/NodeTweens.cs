/*
 * Builds tweens that read a property of a node and write it back, blended towards a goal. Making
 * one also registers it with the runtime's scheduler, so it plays without a further call. The
 * scheduler then finds it by its target, which is how KillTweens and IsTweening work.
 */
namespace Kelto.Engine;

/// <summary>Tweens of a node's place and shape. The node is their target.</summary>
public static class NodeTweens
{
    /// <summary>Kills the tweens whose target is this very element; sequences that contain one play on.</summary>
    public static void KillTweens(this IElement target)
    {
        // Kill only sets a flag and the scheduler drops the tween later, so the list does not
        // change while it is being walked.
        foreach (var tween in target.Node.Runtime.Tweens.Of(target))
            tween.Kill();
    }

    /// <summary>
    /// A paused tween still counts; one inside a sequence does not.
    /// </summary>
    public static bool IsTweening(this IElement target) => target.Node.Runtime.Tweens.Of(target).Any();

    /// <summary>
    /// The start value is read when the tween first shows, not when it is made, so a delayed or
    /// appended tween sets out from wherever the node is by then. From replaces that reading.
    /// </summary>
    extension(Node node)
    {
        /// <summary>Moves its local position.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 to, double seconds) =>
            new(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t));

        // Only X is written and Y is taken afresh each time, so this can run together with
        // MoveYTo.
        public ValueTween<float> MoveXTo(float to, double seconds) => new(node, seconds, () => node.LocalPosition.X,
            (from, t) => node.LocalPosition = node.LocalPosition with { X = float.Lerp(from, to, t) });

        public ValueTween<float> MoveYTo(float to, double seconds) => new(node, seconds, () => node.LocalPosition.Y,
            (from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, to, t) });

        public ValueTween<Vector2> MoveAnchoredTo(Vector2 to, double seconds) =>
            new(node, seconds, () => node.AnchoredPosition, (from, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t));

        public ValueTween<Vector2> MoveWorldTo(Vector2 to, double seconds) =>
            new(node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = Vector2.Lerp(from, to, t));

        public ValueTween<Vector2> ScaleTo(float to, double seconds) => node.ScaleTo(new Vector2(to), seconds);

        public ValueTween<Vector2> ScaleTo(Vector2 to, double seconds) =>
            new(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t));

        // The degrees are blended as plain numbers, not by the shorter way round: from 350 to 10
        // it turns back through 340 degrees.
        public ValueTween<float> RotateTo(float degrees, double seconds) =>
            new(node, seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

        /// <summary>Changes its size delta.</summary>
        public ValueTween<Vector2> SizeTo(Vector2 to, double seconds) =>
            new(node, seconds, () => node.SizeDelta, (from, t) => node.SizeDelta = Vector2.Lerp(from, to, t));

        /// <summary>Moves from where it is through the local points in straight lines, at an even pace before easing.</summary>
        public ValueTween<Vector2> MoveAlong(Vector2[] path, double seconds) =>
            new(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = PointOn(from, path, t));

        // The array is kept, not copied, so changing a point alters a tween already under way.
        public ValueTween<Vector2> MoveWorldAlong(Vector2[] path, double seconds) =>
            new(node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = PointOn(from, path, t));
    }

    /// <summary>
    /// Walks the legs until the distance for t is used up. From (0, 0) through (3, 0) and (3, 1)
    /// the length is 4; t = 0.875 gives 3.5, which leaves 0.5 after the first leg and so (3, 0.5).
    /// An empty path gives the start.
    /// </summary>
    private static Vector2 PointOn(Vector2 start, Vector2[] path, float t)
    {
        var length = 0f;
        for (var i = 0; i < path.Length; i++)
            length += Vector2.Distance(i == 0 ? start : path[i - 1], path[i]);

        var left = length * t;
        foreach (var corner in path)
        {
            var leg = Vector2.Distance(start, corner);
            // At t of 1 or more no leg is cut short, so rounding in the sums cannot keep the node
            // from the last corner.
            if (left < leg && t < 1)
                return Vector2.Lerp(start, corner, left / leg);
            left -= leg;
            start = corner;
        }

        return start;
    }
}
