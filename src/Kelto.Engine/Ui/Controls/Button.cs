namespace Kelto.Engine;

public class Button : Control
{
    /// <summary>Listeners run in the order added. One that adds or removes others affects only later clicks.</summary>
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Replaces all listeners by this one.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    /// <summary>Runs the listeners from code, interactable or not.</summary>
    public void Invoke() => Clicked?.Invoke();

    protected override void Operate() => Invoke();
}
