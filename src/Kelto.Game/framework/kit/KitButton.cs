namespace KeltoView;

/// <summary>A button of the kit: a slab that squeezes when pressed, and turns grey when it is not interactable.</summary>
public sealed class KitButton : Button
{
    private readonly Slab slab;
    private Func<bool>? payable;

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

    /// <summary>
    /// Shows <see cref="ShowPayable"/> now, and again whenever the player's cash, diamonds or research points change,
    /// for as long as the button lives. A later call replaces the test, as when the price changes.
    /// </summary>
    public void KeepPayable(Func<bool> canPay)
    {
        var listening = payable != null;
        payable = canPay;
        RefreshPayable();
        if (listening)
            return;

        var user = KeltoUserDataController.Instance;
        Listen(() => user.OnCashChanged += RefreshPayable, () => user.OnCashChanged -= RefreshPayable);
        Listen(() => user.OnSuperCashChanged += RefreshPayable, () => user.OnSuperCashChanged -= RefreshPayable);
        Listen(() => user.OnSkillPointCountChanged += RefreshPayable, () => user.OnSkillPointCountChanged -= RefreshPayable);
    }

    protected override Node Build() => slab.With(new ButtonAnimation()).Node;

    private void RefreshPayable() => ShowPayable(payable!());

    private void RefreshPayable(int tab, int last, int current) => RefreshPayable();
}
