namespace Kelto.Engine;

internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween) => tweens.Add(tween);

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
