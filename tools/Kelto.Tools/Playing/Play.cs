using Kelto.StandIns;

namespace Kelto.Tools;

/// <summary>
/// The real game in the headless host, with the stand-ins around it: what tests, screenshots and benchmarks play.
/// </summary>
public sealed partial class Play : HeadlessHost
{
    private Play(Action launch, Func<RuntimeOptions, RuntimeOptions>? configure)
        : base(StandInServices.Install + launch, HugeAmounts.Configure(configure))
    {
    }

    /// <summary>The active component of that type, or null.</summary>
    public T? Find<T>() where T : Component => Scene.Find<T>();

    public bool IsOpen<T>() where T : Component => Find<T>() != null;

    /// <summary>Runs until the view is there and its opening tweens have played.</summary>
    public T WaitFor<T>(double limit = 30) where T : Component
    {
        const double OpeningSeconds = 0.3;
        RunUntil(IsOpen<T>, limit, $"{typeof(T).Name} to open");
        var view = Find<T>()!;
        Run(OpeningSeconds);
        return view;
    }

    public void RunUntilClosed<T>(double limit = 10) where T : Component =>
        RunUntil(() => !IsOpen<T>(), limit, $"{typeof(T).Name} to close");

    /// <summary>Whether an active label shows the text of that localisation key.</summary>
    public bool Shows(string key) => Texts.Contains(Kit.Localize(key));

    /// <summary>Waits until a control with exactly these words on it can be tapped, and taps it.</summary>
    public void TapText(string text, double limit = 10)
    {
        Control? control = null;
        RunUntil(() => (control = Scene.FindAll<Label>().Where(label => label.Text == text)
            .Select(label => label.Node.FindInParents<Control>())
            .FirstOrDefault(found => found != null && CanTap(found))) != null, limit, $"a button that says \"{text}\"");
        TapWhenReady(control!, limit);
    }
}
