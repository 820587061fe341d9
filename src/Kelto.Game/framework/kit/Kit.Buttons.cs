namespace KeltoView;

public partial class Kit
{
    // What is on a button is centred on its face, clear of the rim and above the lip.
    private static readonly Insets buttonFace = new(18, 8, 18, 18);

    /// <summary>A button that holds whatever it is given.</summary>
    public static KitButton Button(Tone tone, params IEnumerable<IElement> face) =>
        new KitButton(tone, radius: 32).Sized(380, 120).Holding(new Node("Face").Stretched(buttonFace).Holding(face));

    /// <param name="key">Null for a caption that the view fills in.</param>
    public static KitButton Button(Tone tone, string? key)
    {
        var button = Button(tone, Caption(key).Stretched().As(out var caption));
        button.Caption = caption;
        return button;
    }

    public static KitButton IconButton(Tone tone, Sprite? icon, float size = 110)
    {
        var button = new KitButton(tone, radius: size * 0.3f).Sized(size);
        button.Icon = button.Node.Instantiate(new Image(icon).Sized(size * 0.64f).At(0, size * 0.04f));
        return button;
    }

    public static KitButton CloseButton(float size = 104) => IconButton(Tone.Red, Sprite("kt_icon_close"), size);

    /// <summary>A blue button whose arrow points that many degrees counter-clockwise from the right.</summary>
    public static KitButton ArrowButton(float degrees, float size = 100)
    {
        var button = IconButton(Tone.Blue, Sprite("kt_icon_arrow"), size);
        button.Icon.Rotated(degrees);
        return button;
    }

    /// <summary>A green button with an icon and a price, under a caption if there is a key.</summary>
    public static KitButton PriceButton(Currency currency, string price = "", string? key = null)
    {
        var button = Button(Tone.Green, Column(0,
            Caption(key).Hidden(key == null).As(out var caption),
            Amount(currency, out var icon, out var amount)));
        (button.Caption, button.Icon, button.Price) = (caption, icon, amount);
        amount.Text = price;
        return button.Sized(380, key == null ? 120 : 160);
    }

    /// <summary>A gold button that says a video pays for it.</summary>
    public static KitButton VideoButton(string? key)
    {
        var button = Button(Tone.Gold,
            Icon(Currency.Video, 72).Docked(Anchor.Left, 6).As(out var icon),
            Caption(key).Stretched(new(84, 0, 0, 0)).As(out var caption));
        (button.Caption, button.Icon) = (caption, icon);
        return button;
    }

    /// <summary>Makes any picture or panel a button that squeezes when pressed.</summary>
    public static T Pressable<T>(this T element, out Button button) where T : IElement =>
        element.With(new Button(), out button).With(new ButtonAnimation());

    /// <summary>One of several choices: grey, or gold while it is the chosen one. Its first child is the gold marker.</summary>
    public static Toggle Tab(ToggleGroup? group, params IEnumerable<IElement> face)
    {
        var marker = new Slab(Tone.Gold).Stretched().Node;
        new Slab(Tone.Grey).Sized(200, 96)
            .Holding(marker, new Node("Face").Stretched(buttonFace).Holding(face))
            .With(new Toggle { Group = group, OnMark = marker }, out var toggle)
            .With(new ButtonAnimation());
        return toggle;
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch()
    {
        var on = Lever(Tone.Green, Anchor.Right).Stretched().Node;
        Lever(Tone.Grey, Anchor.Left).Sized(150, 76).Holding(on).With(new Toggle { OnMark = on }, out var toggle);
        return toggle;

        static Box Lever(Tone tone, Vector2 side) =>
            Tile(tone.Face, Box.Round).Holding(Tile(Color.White, Box.Round).Sized(76).Docked(side));
    }

    public static TextField TextField(string? placeholderKey = null)
    {
        var (text, inset) = (Label(TextStyles.Body.Left), new Insets(26, 8));
        var placeholder = Label(TextStyles.Caption.Sized(34).Left, placeholderKey == null ? "" : Localize(placeholderKey));
        Tile(Color.White, radius: 24).Sized(600, 100)
            .Holding(placeholder.Stretched(inset), text.Stretched(inset))
            .With(new TextField(text) { Placeholder = placeholder.Node }, out var field);
        return field;
    }

    private static Label Caption(string? key) => Label(TextStyles.Light.Sized(44), key == null ? "" : Localize(key));
}
