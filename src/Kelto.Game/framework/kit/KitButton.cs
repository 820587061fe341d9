namespace KeltoView;

/// <summary>A button of the kit: a slab that squeezes when pressed, and turns grey when it is not interactable.</summary>
public sealed class KitButton : Button
{
    private readonly Slab slab;

    internal KitButton(Tone tone, float radius) => slab = new Slab(tone, radius);

    public Tone Tone
    {
        get => slab.Tone;
        set => slab.Tone = value;
    }

    /// <summary>Its words, if it was made with any.</summary>
    public Label Caption { get; internal set; } = null!;

    /// <summary>The amount on a price button.</summary>
    public Label Price { get; internal set; } = null!;

    /// <summary>The picture on an icon, video or price button.</summary>
    public Image Icon { get; internal set; } = null!;

    /// <summary>
    /// Greys a price that the player cannot pay, as every other price in the game does; the button still answers a tap,
    /// to say what is missing.
    /// </summary>
    public void ShowPayable(bool canPay) => Tone = canPay ? Tone.Green : Tone.Grey;

    protected override Node Build() => slab.With(new ButtonAnimation()).Node;
}
