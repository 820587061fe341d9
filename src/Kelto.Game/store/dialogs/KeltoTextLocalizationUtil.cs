namespace KeltoView;

/// <summary>Fills the label on its node with a localised text. Without a key the label keeps its own.</summary>
public sealed class KeltoTextLocalizationUtil : Component
{
    public string? LocalizationKey { get; init; }

    protected override void OnCreated()
    {
        if (!string.IsNullOrEmpty(LocalizationKey))
            Node.Find<Label>()?.Text = Kit.Localize(LocalizationKey);
    }
}
