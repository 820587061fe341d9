namespace KeltoView;

/// <summary>Listeners for a button's next tap only.</summary>
internal static class NextTap
{
    public static void OnNextTap(this Button button, Action listener)
    {
        button.Clicked += Once;

        void Once()
        {
            button.Clicked -= Once;
            listener();
        }
    }

    /// <summary>The next tap is what that tutorial step asks for.</summary>
    public static void EndsGuideStep(this Button button, string key) =>
        button.OnNextTap(() => KeltoGuideEventController.Instance.GuideStepOver(key));
}
