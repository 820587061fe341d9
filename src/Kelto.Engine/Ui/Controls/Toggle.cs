namespace Kelto.Engine;

/// <summary>A switch. In a <see cref="ToggleGroup"/> at most one is on, and a tap never turns that one off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised when the value changes, by a tap or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set => (field = value)?.IsActive = isOn;
    }

    public ToggleGroup? Group
    {
        get;
        init => (field = value)?.Members.Add(this);
    }

    public void RemoveAllListeners() => Changed = null;

    protected override void Operate() => IsOn = !IsOn || Group != null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        OnMark?.IsActive = value;
        if (value)
        {
            foreach (var other in Group?.Members.Where(member => member != this && member.IsAlive()).ToArray() ?? [])
                other.Set(false, notify);
        }

        if (notify)
            Changed?.Invoke(value);
    }
}
