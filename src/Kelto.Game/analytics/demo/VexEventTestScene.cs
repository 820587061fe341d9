using NimbaGameSetup;

namespace VexEventSystem;

/// <summary>The scene around <see cref="VexEventTest"/>: it starts the tracker with all three streams open.</summary>
[Template(Scene.TemplateRoot + nameof(VexEventTest))]
public sealed class VexEventTestScene : Component
{
    protected override Node Build() => new VexEventTest().Node;

    protected override void OnStarted()
    {
        GameSetup.StartSetup();
        VexEventTracker.Instance.SetAdInternalEventEnable(true);
    }
}
