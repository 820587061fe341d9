/*
 * Keeps the typed text apart from the label that shows it: Type and Press edit Text, whose setter
 * refreshes the label before raising Changed. Focus is held by the runtime's input as its selected
 * node, so no flag here can disagree with it.
 */
using System.Globalization;

namespace Kelto.Engine;

/// <summary>One line of typed text, shown in a label. A tap gives it the focus; Enter or a tap elsewhere takes it away.</summary>
public class TextField(Label label) : Control
{
    private const string Caret = "|";

    public event Action<string>? Changed;
    public event Action<string>? EditingEnded;

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Active exactly while the field is empty and has no focus.</summary>
    public Node? Placeholder { get; set; }

    public bool HasFocus => Node.Runtime.Input.Selected == Node;
    public override PointerPhase Phases =>
        base.Phases | PointerPhase.Select | PointerPhase.Deselect | PointerPhase.UpdateSelected;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => Node.Runtime.Input.Select(Node);

    public override void OnPointer(PointerPhase phase, PointerEvent pointer)
    {
        base.OnPointer(phase, pointer);
        Show();
        if (phase == PointerPhase.Deselect)
            EditingEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        // Length counts UTF-16 units: with one unit left, an emoji of two is skipped, yet a later
        // letter still goes in.
        foreach (var rune in typed.EnumerateRunes())
        {
            if (IsOperable && !System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune;
        }
    }

    internal void Press(Key key)
    {
        // Cuts at the start of the last text element, so a letter goes together with its combining
        // accent.
        if (key == Key.Backspace && Text != "" && IsOperable)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (key is Key.Enter or Key.Escape)
            Node.Runtime.Input.Select(null);
    }

    protected override void Operate() => Focus();

    protected override void OnCreated()
    {
        label.Style = label.Style with { Markup = false };
        Show();
    }

    private void Show()
    {
        // The caret exists only in the label, during the first half of each second, and blinks
        // only as OnPointer calls this again.
        label.Text = HasFocus && Time.Real % 1 < 0.5 ? Text + Caret : Text;
        Placeholder?.IsActive = Text == "" && !HasFocus;
    }
}
