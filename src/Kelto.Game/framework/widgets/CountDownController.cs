namespace GameUtil;

/// <summary>Counts game seconds down on the label of its node, whenever that is active.</summary>
public sealed class CountDownController : CountDownUtil
{
    public string _TimeFormat = "Ends in {0}:{1}:{2}";

    public CountDownController() => OnCountDown += ShowTimeText;

    protected override Wait Tick => Wait.Seconds(1);

    /// <summary>Counts from here while the label is shown; a time that is already over finishes at once.</summary>
    public new void StartCountDown(long seconds)
    {
        SetRemainTime(seconds);
        Resume();
    }

    public void ShowTimeText(long seconds) =>
        Node.Find<Label>()?.Text =
            string.Format(_TimeFormat, $"{seconds / 3600:D2}", $"{seconds / 60 % 60:D2}", $"{seconds % 60:D2}");

    protected override void OnEnabled() => Resume();

    protected override void OnDisabled() => StopCountDown();
}
