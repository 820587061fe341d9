namespace KeltoView;

public partial class Kit
{
    private const float CounterHeight = 72;

    /// <summary>A counter of the top bar. It is opaque: the market's signs scroll by under it.</summary>
    public static Box Counter(Sprite? icon, float width, out Image image, out Label text)
    {
        var pill = Pill(icon, out image, out text, width, CounterHeight);
        pill.Color = Palette.Ink;
        return pill;
    }

    /// <summary>The same with a green plus on its right end.</summary>
    public static Box Counter(Sprite? icon, float width, out Image image, out Label text, out Slab plus)
    {
        var pill = Counter(icon, width, out image, out text);
        text.Stretched(new(CounterHeight + 4, 0, CounterHeight, 0));
        return pill.Holding(new Slab(Tone.Green, radius: 22).Sized(CounterHeight)
            .Anchored(Anchor.Right, -CounterHeight / 2).Holding(Icon("kt_icon_plus", 46).At(0, 3)).As(out plus));
    }
}
