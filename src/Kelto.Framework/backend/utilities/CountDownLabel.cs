/*
 * Counts down to a wall-clock end time, shows what is left on a label and calls DoWhenCountFinish
 * when nothing is left. Setting LastTimeInSeconds fixes the end time, and OnUpdate recomputes the
 * remainder from it instead of adding up frame times.
 */
namespace Nimba.Utils;

/// <summary>Shows the time left on a label. It follows the wall clock, so it counts on while the app is paused.</summary>
public sealed class CountDownLabel(Label _cooldownLabel) : Component
{
    private DateTime _endTime;
    private DateTime _lastTime = DateTime.MinValue;
    private bool _countFinish;

    public Action? DoWhenCountFinish { get; set; }
    public bool Paused { get; set; }
    public TimeSpan CoolDownRemainTime { get; private set; }

    /// <summary>Starts the countdown afresh.</summary>
    public long LastTimeInSeconds
    {
        set
        {
            _countFinish = false;
            _endTime = Time.UtcNow.AddSeconds(value);
            Show(TimeSpan.FromSeconds(value));
        }
    }

    /// <summary>
    /// Hours are the total, not the part within a day: 90 minutes gives "01:30:00" and 49 hours
    /// "49:00:00".
    /// </summary>
    public static string GetRemainTimeString(TimeSpan time) => time.TotalHours < 1
        ? $"{time.Minutes:D2}:{time.Seconds:D2}"
        : $"{(long)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    protected override void OnCreated() => Show(CoolDownRemainTime);

    protected override void OnUpdate()
    {
        // The end time stays put, so time spent paused still counts.
        if (Paused)
            return;
        var now = Time.UtcNow;
        if (CoolDownRemainTime > TimeSpan.Zero && (now - _lastTime).Seconds >= 1)
        {
            _lastTime = now;
            Show(_endTime - now);
        }
        if (CoolDownRemainTime > TimeSpan.Zero || _countFinish)
            return;
        // Set before the call, so that a callback may start a new countdown without having its
        // reset undone.
        _countFinish = true;
        DoWhenCountFinish?.Invoke();
    }

    private void Show(TimeSpan remaining)
    {
        CoolDownRemainTime = remaining;
        _cooldownLabel.Text = GetRemainTimeString(remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining);
    }
}
