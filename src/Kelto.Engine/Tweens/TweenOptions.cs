namespace Kelto.Engine;

/// <summary>The settings that any tween or sequence takes right after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Plays whatever the time scale is.</summary>
        public T InRealTime()
        {
            tween.IsInRealTime = true;
            return tween;
        }

        public T OnFixedStep()
        {
            tween.IsOnFixedStep = true;
            return tween;
        }

        public T Delayed(double seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays that many passes, or without end for -1; with yoyo every second pass runs backwards.</summary>
        public T Looped(int passes = -1, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (passes == 0 ? 1 : passes, yoyo);
            return tween;
        }

        /// <summary>
        /// Lets <see cref="NodeTweens.KillTweens"/> of that element find it. A sequence has no target otherwise.
        /// </summary>
        public T Targeting(IElement target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
