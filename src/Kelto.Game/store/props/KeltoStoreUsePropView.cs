/*
 * Asks whether to use a prop at once or keep it, with a callback for each answer. The buttons
 * differ in who closes the dialog: the later button does it itself, while the use button leaves it
 * to OnClickUse.
 */
namespace KeltoView;

/// <summary>Offers to use a boost that was just bought, now or later.</summary>
[View(Path)]
public sealed class KeltoStoreUsePropView() : ItemDialog(Path)
{
    public const string Path = KeltoViewPrefabName.KELTO_STOREUSEPROPVIEW;

    internal KitButton m_UseBtn = null!, m_UseLaterBtn = null!;

    /// <summary>Must close the dialog.</summary>
    public Action? OnClickUse { get; set; }

    public Action? OnClickLater { get; set; }

    public void Init(string text, Sprite? icon)
    {
        Describe(text, icon);
        m_UseBtn.SetListener(() =>
        {
            PlayClick();
            OnClickUse?.Invoke();
        });
        m_UseLaterBtn.SetListener(() =>
        {
            // Exits first, so the dialog is dismissed even if OnClickLater is null.
            ExitView();
            OnClickLater?.Invoke();
        });
    }

    protected override Node Build() => Dialog("Props_Confirm_Title", Kit.Row(40,
        Kit.Button(Tone.Blue, "Props_Use_Later").As(out m_UseLaterBtn),
        Kit.Button(Tone.Green, "Props_Use_Now").As(out m_UseBtn)));
}
