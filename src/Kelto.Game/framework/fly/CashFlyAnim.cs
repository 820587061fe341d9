namespace GameUtil;

/// <summary>One icon of a reward, which flies to a counter on a curve of its own and punches it.</summary>
public sealed class CashFlyAnim : Component
{
    private const int Segments = 16;
    private const float PunchScale = 1.15f;
    private const float PunchSeconds = 0.08f;

    // Quick out of the burst, a moment's hover, then home.
    public Curve AnimCurve = new((0, 0), (0.25f, 0.2f), (0.55f, 0.36f), (1, 1));
    public float RandomPos = 25;
    public float ExplosionTime = 1.5f;
    public float MoveSpeed = 5;
    public float ExplosionSpeed = 2;

    /// <summary>Flies in world space.</summary>
    /// <param name="addCountFunc">Counts the arrival, and answers whether it was the last.</param>
    /// <param name="addValueFunc">The counter's next value, given whether this was the last.</param>
    public void ShowFlyAnim(
        Label targetTxt, Vector2 targetPos, Func<bool> addCountFunc, Func<bool, double> addValueFunc, bool isSuperCash)
    {
        Scatter();
        var path = PathBetween(Node.WorldPosition, targetPos, bulge: 1);
        Fly(Node.MoveWorldAlong(path, Seconds(path, slowness: 5)), () =>
        {
            var value = addValueFunc(addCountFunc());
            targetTxt.OrNull()?.Text = Format(value, isSuperCash);
            Punch(targetTxt);
        });
    }

    /// <summary>Flies in its parent's space.</summary>
    public void ShowFlyAnim(Label targetTxt, Vector2 targetPos, int add, Action<int>? onFinish, Action addCountAction)
    {
        Scatter();
        var path = PathBetween(Node.LocalPosition, Node.Parent!.FromWorld(targetPos), bulge: 100);
        Fly(Node.MoveAlong(path, Seconds(path, slowness: 0.4f)), () =>
        {
            onFinish?.Invoke(add);
            Punch(targetTxt);
            addCountAction();
        });
    }

    // Diamonds come whole: a counter climbing by a share of a gain per icon shows the diamonds that have arrived.
    internal static string Format(double value, bool isSuperCash) =>
        isSuperCash ? NumberUnit.MinifyFormat(Math.Floor(value + 1e-9)) : NumberUnit.FloorMinifyFormat(value);

    private static void Punch(Label counter)
    {
        if (counter.OrNull()?.Node is not { } node || node.IsTweening())
            return;
        Tween.Sequence(node).Targeting(node).InRealTime()
            .Append(node.ScaleTo(PunchScale, PunchSeconds))
            .Append(node.ScaleTo(1, PunchSeconds).Eased(Ease.InQuad));
    }

    private void Scatter() => Node.LocalPosition += Dice.InUnitCircle() * RandomPos;

    private Vector2[] PathBetween(Vector2 start, Vector2 end, float bulge)
    {
        var height = MathF.Sqrt(Math.Clamp(Math.Abs(end.Y - start.Y) / 5, 0, 1));
        var control = start + Dice.InUnitCircle() * ExplosionSpeed * ExplosionTime * bulge * height;
        return BezierUtils.GetBeizerList(start, control, end, Segments);
    }

    private float Seconds(Vector2[] path, float slowness) =>
        MathF.Sqrt(BezierUtils.GetBeizerPathDistance(path) / 5) * slowness / MoveSpeed;

    private void Fly(ValueTween<Vector2> flight, Action arrive) =>
        flight.Eased(AnimCurve).InRealTime().OnComplete(Node.Destroy).OnComplete(arrive);
}
