namespace Kelto.Engine;

internal sealed class TweenScheduler(FrameClock clock)
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween)
    {
        tween.BornInFrame = clock.Frame;
        tweens.Add(tween);
    }

    public IEnumerable<Tween> Of(object target) => tweens.Where(tween => tween.Target == target && IsPlaying(tween));

    public void Step(bool fixedStep, double scaledSeconds, double realSeconds)
    {
        // What a callback starts is past the count, and so waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsInRealTime ? realSeconds : scaledSeconds;
            if (tween.IsOnFixedStep != fixedStep || seconds <= 0 || tween.IsPaused || !IsPlaying(tween))
                continue;
            // A tween made earlier in this frame, by input, an update or a routine, starts now: the frame's time
            // passed before it. It shows its start, and one of no length ends.
            if (!fixedStep && tween.BornInFrame == clock.Frame)
                seconds = 0;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        if (!fixedStep)
            tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => tween is { IsNested: false, IsActive: true };
}
