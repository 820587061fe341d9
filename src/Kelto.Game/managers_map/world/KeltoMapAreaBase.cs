namespace KeltoView;

/// <summary>Makes the button on its node the lock of an area that cannot be bought yet.</summary>
/// <param name="m_TFRoot">Where the tip shows.</param>
public sealed class KeltoMapAreaBase(Node m_TFRoot) : Component
{
    protected override void OnCreated() =>
        Node.Get<Button>().Clicked += () => KeltoMessageBoxManager.ShowLabelTips(Kit.Localize("Base_Tip_23"), m_TFRoot);
}
