namespace NimbaAdsDemo;

partial class AdsTestDemoOptions
{
    static readonly Vector2 cell = new(280, 80);

    Label platformStatus;
    Label typeStatus;

    protected override Node Build() => Kit.Column(14,
        Kit.Grid(3, cell, 10, Networks.Select(network =>
            Switch($"{network}", Options.isPlatformAvailable($"{network}"), () => Toggle(network)))),
        Kit.Label(TextStyles.Caption.Left).Sized(Kit.ContentWidth, 100).As(out platformStatus),
        Kit.Grid(3, cell, 10, formats.Select(format => Switch($"{format}", Options.isAdsFormatOn(format), () => Toggle(format)))),
        Kit.Label(TextStyles.Caption.Left).Sized(Kit.ContentWidth, 40).As(out typeStatus));

    static Toggle Switch(string name, bool isOn, Action toggled)
    {
        var toggle = Kit.Tab(null, Kit.Label(TextStyles.Small, name).Stretched()).Sized(cell);
        toggle.IsOn = isOn;
        toggle.Changed += _ => toggled();
        return toggle;
    }
}
