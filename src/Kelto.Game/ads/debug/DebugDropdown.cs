namespace NimbaAdsHelper;

/// <summary>A button that unfolds into a list of choices, and shows the one chosen.</summary>
public sealed class DebugDropdown(string title, int listSortOrder) : Component
{
    private const float Width = 490, Margin = 12;

    private readonly KitButton head = DebugButtons.Make(Tone.Gold, title, Width);

    // On a backing of its own, so that the log under it does not show between the choices.
    private readonly Node list = new Box(Palette.Ink, radius: 30) { Outline = Palette.Cream, OutlineWidth = 4 }
        .Sized(Width + 2 * Margin, 0).Blocking()
        .With(new Column(-Slab.OutlineWidth) { FitsHeight = true, Padding = Margin }).Node;

    /// <summary>The first option counts as chosen.</summary>
    public void Fill(List<string> options, Action<string> chosen)
    {
        head.Caption.Text = $"{title}: {options[0]}";
        list.Holding(options.Select(option => DebugButtons.Make(Tone.Grey, option, Width, height: 84, clicked: () =>
        {
            head.Caption.Text = $"{title}: {option}";
            list.IsActive = false;
            chosen(option);
        })));
    }

    protected override Node Build()
    {
        head.Clicked += () => list.IsActive = !list.IsActive;
        return new Node(head, list.Anchored(Anchor.Bottom, 0, -4).Pivoted(Anchor.Top).With(new Canvas(listSortOrder)).Hidden())
            .Sized(head.Node.Size);
    }
}
