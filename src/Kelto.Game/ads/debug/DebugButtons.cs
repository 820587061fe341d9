namespace NimbaAdsHelper;

/// <summary>Buttons for the ads layer's developer screens, whose words are not localised.</summary>
internal static class DebugButtons
{
    public static KitButton Make(Tone tone, string text, float width, Action? clicked = null, float height = 96)
    {
        var button = Kit.Button(tone, key: null).Sized(width, height);
        button.Caption.Style = TextStyles.Light.Sized(34);
        button.Caption.Text = text;
        button.Clicked += clicked;
        return button;
    }
}
