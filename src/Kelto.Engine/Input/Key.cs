namespace Kelto.Engine;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Enter,
    Backspace,
    BackQuote,
}
