namespace GameUtil;

public static class BezierUtils
{
    /// <summary>The point at <paramref name="t"/> on the curve from p0 to p2 that is drawn towards p1.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    /// <summary>The ends of the curve's segments: without the start point, and with the end point last.</summary>
    public static Vector2[] GetBeizerList(Vector2 startPoint, Vector2 controlPoint, Vector2 endPoint, int segmentNum) =>
    [
        .. Enumerable.Range(1, Math.Max(segmentNum, 0))
            .Select(i => CalculateCubicBezierPoint((float)i / segmentNum, startPoint, controlPoint, endPoint)),
    ];

    public static float GetBeizerPathDistance(Vector2[] path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();
}
